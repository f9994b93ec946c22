namespace com.brambleworks.pitchdesk.mvcs.trophy.model.vo;

/// <summary>The shelves of the trophy cabinet.</summary>
public enum TrophyCategory
{
    none,
    league,
    tournament,
    ranking,
    combo,
}
