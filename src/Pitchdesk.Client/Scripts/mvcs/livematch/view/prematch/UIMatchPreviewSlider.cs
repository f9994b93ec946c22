using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.prematch;

/// <summary>Counts one of a club's bonuses up, and draws a highlight to itself just before.</summary>
public sealed class UIMatchPreviewSlider() : PreviewSlider(page: 1)
{
    private const float HighlightLead = 1;

    private float _sliderValue;
    private float _displayValue;
    private bool _hideValues;
    private bool _isHomeClub;

    public Label? label { get; init; }
    public SceneObject? highlight { get; init; }

    /// <summary>Hears whether this is the home club's, the strength counted so far and how full the slider is.</summary>
    public Action<bool, float, float>? favouritesController { get; init; }

    public void SetDataForBonusType(MatchVO match, float sliderValue, float displayValue, bool hideValues, bool isHomeClub) =>
        (Match, _sliderValue, _displayValue, _hideValues, _isHomeClub) = (match, sliderValue, displayValue, hideValues, isHomeClub);

    protected override void OnUpdate()
    {
        var weight = Weight;
        slider.Value = weight * _sliderValue;
        label?.Text = _hideValues ? "?" : $"{MathF.Round(weight * _displayValue)}";
        highlight.TrySetActive(weight < 1 && Elapsed > -HighlightLead);
        if (Match is not null)
        {
            favouritesController?.Invoke(_isHomeClub, weight * _displayValue, weight);
        }
    }
}
