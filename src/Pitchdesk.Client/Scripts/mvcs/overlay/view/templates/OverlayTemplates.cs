using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view;

/// <summary>The frame that overlays share, and the overlays that only announce something.</summary>
public static partial class OverlayTemplates
{
    public const string Folder = "Prefabs/Overlays/";

    /// <summary>A window over a scrim, with a glowing emblem and a headline above its content.</summary>
    public static SceneObject Announcement(string icon, Color color, SceneObject headline, params IEnumerable<SceneObject> content) =>
        Kit.Dialog("Overlay", [Emblem(icon, color), headline.Lines(2).TextAt(Pivot.Center), .. content]);

    public static SceneObject Emblem(string icon, Color color) =>
        Kit.Shape("Emblem", color, Box.Round, Kit.Icon(icon, Metrics.LargeIcon + Gap.Small, color))
            .Translucent(0.14f)
            .Size(Metrics.HugeIcon + Gap.Medium)
            .AlignSelf(Align.Center);
}
