using com.brambleworks.pitchdesk.mvcs.shop.model.validator;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.specialOffers.view;

/// <summary>Counts down the time that an offer has left, alone or in a sentence.</summary>
public sealed class ProductRemainingTimeRenderer : Component, IRenderer<ProductVO>
{
    private string? _template;
    private TimeWindow? _window;
    private long _shownSecond = -1;

    public required Label timerLabel { get; init; }

    /// <summary>A text key whose text has one place for the countdown.</summary>
    public string? template { get; init; }

    public ProductValidator? ProductValidator { get; set; }

    public ProductVO? Data
    {
        get;
        set
        {
            field = value;
            _shownSecond = -1;
            if (value is not null && ProductValidator is not null)
            {
                _window = ProductValidator.GetValidTimeWindow(value, GameTimer.Now);
            }
        }
    }

    protected override void OnStart()
    {
        if (VellLocalization.Has(template))
        {
            _template = VellLocalization.Get(template);
        }
    }

    protected override void OnUpdate()
    {
        if (ProductValidator is null || Data is null)
        {
            return;
        }

        if (_window?.max is not { } end)
        {
            timerLabel.Text = "";
            return;
        }

        // The text changes once a second, so it is written only then.
        var left = Math.Max(0, end - GameTimer.Now);
        if (left / 1000 != _shownSecond)
        {
            _shownSecond = left / 1000;
            var countdown = DurationFormatter.FormatDaysHoursMinutesSecondsLeftNumbersOnly(left);
            timerLabel.Text = _template is null ? countdown : string.Format(_template, countdown);
        }
    }
}
