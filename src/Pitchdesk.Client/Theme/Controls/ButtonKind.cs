namespace Pitchdesk.Client.Theme;

public enum ButtonKind
{
    /// <summary>The one thing that a panel is for.</summary>
    Primary,
    Secondary,

    /// <summary>Something that cannot be undone.</summary>
    Danger,

    /// <summary>Without a fill until it is hovered.</summary>
    Quiet,
}
