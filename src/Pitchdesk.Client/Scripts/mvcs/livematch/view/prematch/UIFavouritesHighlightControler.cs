/*
 * Keeps the strength last reported by each slider, sums them by side on every update, and shifts
 * the highlight to negative X for the home club or positive X for the guests.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.prematch;

/// <summary>Sums what the comparison sliders have counted for each club, and moves a marker towards the stronger one.</summary>
public sealed class UIFavouritesHighlightControler : Component
{
    private const float FullShiftRatio = 1.45f;
    private const float FullShift = 0.4f;

    /// <summary>
    /// Keyed by slider, so that a repeated report replaces the earlier one instead of adding to it.
    /// </summary>
    private readonly Dictionary<UIMatchPreviewSlider, float> _homeValues = [];
    private readonly Dictionary<UIMatchPreviewSlider, float> _guestValues = [];
    private float _weight;

    /// <summary>Lies in the middle of this object's widget, along which it moves.</summary>
    public required SceneObject highlight { get; init; }

    public Label? homeClubStrengthLabel { get; init; }
    public Label? guestClubStrengthLabel { get; init; }

    public void AddStrengthForBonusType(UIMatchPreviewSlider slider, float strength, bool isHomeClub, float weight)
    {
        (isHomeClub ? _homeValues : _guestValues)[slider] = strength;
        _weight = Math.Max(_weight, weight);
    }

    protected override void OnUpdate()
    {
        var (home, guest) = (_homeValues.Values.Sum(), _guestValues.Values.Sum());
        homeClubStrengthLabel?.Text = $"{MathF.Round(home)}";
        guestClubStrengthLabel?.Text = $"{MathF.Round(guest)}";

        // Equal sums, 0 and 0 included, give 1 and so no shift; a single sum of 0 divides to
        // infinity, which is cut to the full ratio.
        var ratio = home == guest ? 1 : Math.Min(Math.Max(home, guest) / Math.Min(home, guest), FullShiftRatio);
        // At full weight, 120 against 100 gives 0.4 * 0.2 / 0.45, about 0.18 of the width.
        var shift = _weight * FullShift * (ratio - 1) / (FullShiftRatio - 1);
        highlight.LocalPosition = highlight.LocalPosition with { X = (home >= guest ? -shift : shift) * GetComponent<Widget>()!.Width };
    }
}
