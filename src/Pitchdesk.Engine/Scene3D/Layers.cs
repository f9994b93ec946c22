namespace Pitchdesk.Engine;

/// <summary>The render layers that have names. Those from <see cref="FirstFree"/> to 31 are the game's to hand out.</summary>
public static class Layers
{
    public const int FirstFree = 3;
    public const int Count = 32;

    private static readonly string[] Names = ["Default", "UI", "OverEverything"];

    /// <summary>The layer's number, or -1.</summary>
    public static int Named(string name) => Array.IndexOf(Names, name);
}
