using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.rumors.model.vo;

/// <summary>A line of news about another club, built from a text and its parameters.</summary>
public sealed class RumorVO : BaseVO
{
    public RumorType rumorType { get; set; }

    /// <summary>The club that it is about.</summary>
    public ClubVO? club { get; set; }

    /// <summary>The account that it concerns.</summary>
    public ObjectId? playerId { get; set; }

    public Dictionary<string, string> parameters { get; set; } = [];

    /// <summary>Unix milliseconds.</summary>
    public long ts { get; set; }

    public RumorAction action { get; set; }

    /// <summary>Its link no longer leads anywhere.</summary>
    public bool invalid { get; set; }

    public ObjectId? GetFieldPlayerId() =>
        parameters.TryGetValue("fieldPlayerId", out var id) && id.Length > 0 ? new ObjectId(id) : null;
}

public enum RumorType
{
    unknown = 0,
    highTalentYouthPlayerSigned = 1,
    talentSigned = 2,
    buildingUpgrade = 3,
    strongPlayerSigned = 5,
    trainingCamp = 6,
    criticalMorale = 7,
    playerWillNotExtend = 8,
    talentFromPack = 9,
    skillUnlocked = 10,
    lookApplied = 11,
    releaseClause = 12,
    promotion = 13,
    favourite = 14,
    bestPlayer = 15,
    addedPartner = 15,
    playerOffered = 16,
}

public enum RumorAction
{
    none = 0,
    linkToForeignSquad = 1,
    linkToTransferMarket = 2,
    linkToNegotiation = 3,
}
