namespace com.brambleworks.pitchdesk.mvcs.characterPreview.config;

/// <summary>The modes of the character preview.</summary>
public enum CharacterTypes
{
    StarPlayer = 1,
    StoryCharacter,
    GeneratedPlayer,
    PlayerGroup,
}
