namespace com.brambleworks.pitchdesk.util;

/// <summary>The screen that a click on a toast opens.</summary>
public enum MenuLinkOptions
{
    None = 0,
    Inbox = 1,
    Squad = 2,
    LineUp = 3,
    SquadDynamic = 4,
    Shop = 5,
    Match = 6,
}
