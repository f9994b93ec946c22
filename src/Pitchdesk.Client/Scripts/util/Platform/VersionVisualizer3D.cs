using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Shows the game's version on a 3D text: the given one, or the first below its object.</summary>
public class VersionVisualizer3D : Component
{
    public TextMesh? versionLabel { get; init; }

    protected override void OnStart() => (versionLabel ?? GetComponentInChildren<TextMesh>())?.Text = $"V {Application.Version}";
}
