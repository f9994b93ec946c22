namespace Pitchdesk.Client.Theme;

/// <summary>The steps of spacing, for gaps and padding alike.</summary>
public static class Gap
{
    public const int None = 0;
    public const int Tiny = 8;
    public const int Small = 16;
    public const int Medium = 32;
    public const int Large = 48;
    public const int Huge = 96;
}
