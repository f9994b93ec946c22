using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.inbox.model.vo;

/// <summary>Something that a letter refers to, whose value object may still have to be loaded.</summary>
public sealed class LetterEntityVO
{
    public EntityType entityType { get; set; } = EntityType.System;

    public EntitySubType entitySubType { get; set; }

    public object? entity { get; set; }

    public ObjectId? entityId { get; set; }

    /// <summary>Unless empty, shown in place of the entity's own name.</summary>
    public string? entityName { get; set; }
}

public enum EntityType
{
    Player,
    FieldPlayer,
    Club,
    Negotiation,
    System,
    League = System,
    Reward,
    FanBonus,
}

/// <summary>The role of a letter's sender.</summary>
public enum EntitySubType
{
    None,
    CoTrainer,
    Doctor,
    Board,
    FieldPlayer,
    DirectorOfSports,
}

public enum EntityKeys
{
    myPlayer,
    myClub,
    otherClub,
    fieldPlayer,
    negotiation,
    fanBonus,
    daysWithoutAdsForNPUs,
    player,
    fieldPlayer1,
    fieldPlayer2,
    stayedFieldPlayer,
    leftFieldPlayer,
}
