using com.brambleworks.pitchdesk.util;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.doublePurchaseOffer;

/// <summary>Counts down the doubled first purchase, and closes when it has run out.</summary>
public sealed class DoublePurchaseOfferOverlayView : OverlayView<long>
{
    private bool _isClosing;
    private long _shownSecond = -1;

    public required Label remainingTimeLabel { get; init; }

    /// <summary>Leads on to the shop, which the overlay makes way for.</summary>
    public Button? shopButton { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        shopButton?.OnClick.Add(OnCloseClick);
    }

    protected override void OnUpdate()
    {
        if (_isClosing || Parameter is null)
        {
            return;
        }

        var remaining = Parameter.OverlayDataVO - GameTimer.Now;
        if (remaining < 1)
        {
            _isClosing = true;
            OnCloseClick();
        }
        else if (remaining / 1000 != _shownSecond)
        {
            _shownSecond = remaining / 1000;
            remainingTimeLabel.Text = DurationFormatter.FormatDaysHoursMinutesSecondsLeftNumbersOnly(remaining);
        }
    }
}
