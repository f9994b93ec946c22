using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>
/// Keeps the back key from the screen while an overlay is open, and presses the close button of the overlay that the
/// player sees on top: the newest one whose button nothing covers.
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
        for (var i = Open.Count - 1; i >= 0; i--)
        {
            if (Open[i].button is { IsActiveAndEnabled: true, IsUsable: true } close && IsOnTop(close))
            {
                WidgetInput.Click(close.SceneObject);
                break;
            }
        }

        return Open.Count > 0;
    }

    /// <summary>While a lesson holds the key back, only an open page that is heard during lessons lets the key through.</summary>
    public static void TakeDuringLesson()
    {
        if (Open.Exists(key => key.heardDuringLessons))
        {
            Take();
        }
    }

    private static bool IsOnTop(Button button) =>
        button.GetComponent<Widget>() is { } widget && WidgetScene.HitTest(widget.ScreenRect.Center) is { } hit && hit.IsWithin(button.SceneObject);

    protected override void OnEnable() => Open.Add(this);

    protected override void OnDisable() => Open.Remove(this);
}
