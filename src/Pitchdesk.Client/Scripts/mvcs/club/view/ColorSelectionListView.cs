/*
 * Offers colours through a selector and dispatches the picked one as the text it was parsed from.
 * SetAvailableColors fills the selector, Data marks the club's colour in it, and OnSelectColor
 * reports the player's choice.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.club.view;

/// <summary>The colours that a club can take, with its own marked.</summary>
public sealed class ColorSelectionListView : View, IRenderer<ClubVO>
{
    private readonly Dictionary<Color, string> _colorTexts = [];
    /// <summary>
    /// Set while Data changes the selection, so that marking the club's own colour is not
    /// dispatched as a choice.
    /// </summary>
    private bool _silent;

    public required ColorSelector colorSelector { get; init; }

    public Signal<string> setClubColorSignal { get; } = new();

    public ClubVO? Data
    {
        get;
        set
        {
            field = value;
            _silent = true;
            // A missing club, a club without a colour, and a colour that the selector does not
            // accept all end with nothing marked.
            if (value?.primaryLogoColor is not { } color || !colorSelector.Select(color))
            {
                colorSelector.ClearSelection();
            }

            _silent = false;
        }
    }

    /// <summary>Takes hexadecimal texts; an unreadable one is left out.</summary>
    public void SetAvailableColors(IEnumerable<string> texts)
    {
        _colorTexts.Clear();
        foreach (var text in texts)
        {
            if (ColorUtil.TryParseRGBAHexColor(text, out var color))
            {
                // If two texts parse to the same colour, it appears once and the later text is the
                // one dispatched.
                _colorTexts[color] = text;
            }
        }

        // Nothing is marked here, so set Data afterwards to show the club's colour among the new
        // ones.
        colorSelector.Init(_colorTexts.Keys);
    }

    protected override void OnCreate() => colorSelector.OnColorElementSelected += OnSelectColor;

    private void OnSelectColor(Color color)
    {
        if (!_silent)
        {
            setClubColorSignal.Dispatch(_colorTexts[color]);
        }
    }
}
