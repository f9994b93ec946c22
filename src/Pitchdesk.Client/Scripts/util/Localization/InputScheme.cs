namespace com.brambleworks.pitchdesk.util;

/// <summary>How the player operates the game; a text may have its own wording for touch and for a controller.</summary>
public enum InputScheme
{
    Mouse,
    Touch,
    Controller,
}
