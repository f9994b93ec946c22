using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>
/// Keeps the back key from the screen while an overlay is open, and presses the close button of the overlay that the
/// player sees on top: the newest one, unless one opened earlier is drawn over it.
/// </summary>
public sealed class OverlayBackKey : Component
{
    private static readonly List<OverlayBackKey> Open = [];

    static OverlayBackKey() => Statics.OnReset(Open.Clear);

    public Button? button { get; init; }

    /// <summary>Hears the key even while a lesson holds it back: a page that is read, not played, as a story's is.</summary>
    public bool heardDuringLessons { get; init; }

    /// <summary>False when no overlay is open.</summary>
    public static bool Take()
    {
        var top = Open.Count > 1 ? DrawnInFront() ?? Open[^1] : Open.LastOrDefault();
        if (top?.button is { IsActiveAndEnabled: true, IsUsable: true } close)
        {
            WidgetInput.Click(close.SceneObject);
        }

        return top is not null;
    }

    /// <summary>While a lesson holds the key back, only an open page that is heard during lessons lets the key through.</summary>
    public static void TakeDuringLesson()
    {
        if (Open.Exists(key => key.heardDuringLessons))
        {
            Take();
        }
    }

    // The open overlay that the last drawn of its widgets belongs to, the newest where one holds another; a level-up,
    // say, stands over a story's page.
    private static OverlayBackKey? DrawnInFront()
    {
        OverlayBackKey? front = null;
        foreach (var widget in WidgetScene.Visible())
        {
            front = Open.FindLast(key => widget.SceneObject.IsWithin(key.SceneObject)) ?? front;
        }

        return front;
    }

    protected override void OnEnable() => Open.Add(this);

    protected override void OnDisable() => Open.Remove(this);
}
