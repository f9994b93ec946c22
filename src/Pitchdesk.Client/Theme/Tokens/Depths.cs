namespace Pitchdesk.Client.Theme;

/// <summary>Where the floating layers lie among the roots. Screens and pop-ups stay below all of them.</summary>
public static class Depths
{
    /// <summary>The first dialog; each later one lies a step above.</summary>
    public const int Dialog = 1_000_000;

    public const int Notice = 100_000_000;
}
