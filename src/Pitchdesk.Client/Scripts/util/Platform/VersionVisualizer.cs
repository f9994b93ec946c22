using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Shows the game's version on a label: the given one, or the first below its object.</summary>
public class VersionVisualizer : Component
{
    public string template { get; init; } = "V. {0}";
    public Label? versionLabel { get; init; }

    protected override void OnStart() =>
        (versionLabel ?? GetComponentInChildren<Label>())?.Text = string.Format(template, Application.Version);
}
