namespace Pitchdesk.Client.Art;

/// <summary>The names of the figures' blend shapes. "skinny" is complete at weight 1, the others at 100.</summary>
public static class FigureMorphs
{
    public const string Skinny = "skinny";
    public const string Athletic = "athletic";
    public const string Happy = "happy";
    public const string Unhappy = "unhappy";
}
