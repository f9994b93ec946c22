using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.common.config;

/// <summary>Describes a change of screen that has started or finished.</summary>
public sealed class ContentChangedData
{
    public Template? screenTemplate { get; set; }

    /// <summary>The screen that was created or taken from the cache.</summary>
    public SceneObject? menuObject { get; set; }

    public object? contextData { get; set; }

    public bool isStartMenu { get; set; }

    public string? subScreen { get; set; }

    public override string ToString() =>
        $"[{nameof(ContentChangedData)}] template: {screenTemplate?.Name ?? "NULL"}, menuObject: {menuObject?.Name ?? "NULL"}, "
        + $"isStartMenu: {isStartMenu}, subScreen: {subScreen}";
}
