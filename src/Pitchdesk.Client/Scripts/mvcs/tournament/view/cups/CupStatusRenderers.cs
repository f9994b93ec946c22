using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using CupStatus = com.brambleworks.pitchdesk.mvcs.tournament.view.cups.CupConfigurationListElement.CupStatus;

namespace com.brambleworks.pitchdesk.mvcs.tournament.view.cups;

/// <summary>Colours its widget by whether the club plays the cup; no status counts as not.</summary>
public abstract class CupStatusColorRenderer : Component, IRenderer<CupStatus>
{
    private Widget? _widget;

    public Color normalColor { get; init; }

    public Color activeColor { get; init; }

    public CupStatus? Data
    {
        get;
        set
        {
            field = value;
            (_widget ??= GetComponent<Widget>()!).Color = value?.active == true ? activeColor : normalColor;
        }
    }
}

/// <summary>A marker that lights up on the club's own cup.</summary>
public sealed class CupConfigurationActiveStatusRenderer : CupStatusColorRenderer
{
    public CupConfigurationActiveStatusRenderer() =>
        (normalColor, activeColor) = (new Color(1, 1, 1, 0.1f), new Color(1, 0.92156863f, 0.015686275f, 1));
}

/// <summary>A text or shape that turns dark on the club's own cup.</summary>
public sealed class CupStatusRenderer : CupStatusColorRenderer
{
    public CupStatusRenderer() => (normalColor, activeColor) = (Color.White, Color.Black);
}
