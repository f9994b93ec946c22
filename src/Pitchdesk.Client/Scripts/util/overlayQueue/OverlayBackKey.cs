using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Keeps the back key from the screen while an overlay is open, and presses the newest overlay's close button.</summary>
public sealed class OverlayBackKey : Component
{
    private static readonly List<OverlayBackKey> Open = [];

    static OverlayBackKey() => Statics.OnReset(Open.Clear);

    public Button? button { get; init; }

    /// <summary>False when no overlay is open.</summary>
    public static bool Take()
    {
        var top = Open.LastOrDefault();
        if (top?.button is { IsActiveAndEnabled: true, IsUsable: true } close)
        {
            WidgetInput.Click(close.SceneObject);
        }

        return top is not null;
    }

    protected override void OnEnable() => Open.Add(this);

    protected override void OnDisable() => Open.Remove(this);
}
