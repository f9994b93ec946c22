namespace Pitchdesk.Engine;

public enum ContentKind
{
    TextKey,
    Sprite,
    Template,
    Resource,
}

/// <summary>Collects what the game asked for and does not have. A player sees a gap; a driven run fails.</summary>
public static class MissingContent
{
    private static readonly List<(ContentKind Kind, string Name)> Missing = [];

    static MissingContent() => Statics.OnReset(Missing.Clear);

    public static IReadOnlyList<(ContentKind Kind, string Name)> Reported => Missing;

    public static void Report(ContentKind kind, string name)
    {
        if (!Missing.Contains((kind, name)))
        {
            Missing.Add((kind, name));
            Log.Warning($"Missing {kind} \"{name}\"");
        }
    }
}
