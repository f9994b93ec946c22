using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.editClub.view;

/// <summary>Holds a club's look during its set-up. The crest is a name in the sprite catalogue.</summary>
public sealed class UIClubSetup : Component
{
    public required Sprite primaryColor { get; init; }

    public required Sprite secondaryColor { get; init; }

    public string logoSprite { get; set; } = "";

    public string jersey { get; set; } = "";

    public Color stadiumColor { get; set; }

    public bool EqualColors() => false;
}
