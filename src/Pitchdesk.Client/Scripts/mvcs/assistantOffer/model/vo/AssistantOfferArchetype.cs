namespace com.brambleworks.pitchdesk.mvcs.assistantOffer.model.vo;

/// <summary>Why the assistant proposes a player.</summary>
public enum AssistantOfferArchetype
{
    none,
    BackupPlayer,
    FirstSquadPlayer,
    Replacement,
    MissingTeamSkill,
    MissingRole,
}
