using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Everything about a text mesh that decides how wide its characters are.</summary>
public readonly record struct TextSettings(FontFace font, int fontSize, float characterSize)
{
    public TextSettings(TextMesh mesh) : this(mesh.Font, mesh.FontSize, mesh.CharacterSize)
    {
    }
}
