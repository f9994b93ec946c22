using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.trophy.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.trophy.model.api;

/// <summary>The trophies of each player by category, the most valuable first.</summary>
public interface ITrophyModel
{
    void Add(IEnumerable<TrophyBaseVO?>? trophies);

    void Add(TrophyBaseVO? trophy);

    void Remove(ObjectId playerId);

    void RemoveAll();

    /// <summary>The trophies won in the period before the time stamp; both ends are left out.</summary>
    List<TrophyBaseVO> GetTrophiesWithinTimePeriod(ObjectId playerId, long timePeriod, long timeStamp);

    /// <summary>The model's own list, or none when the player has no such trophy.</summary>
    List<TrophyBaseVO>? GetTrophiesByCategory(ObjectId playerId, TrophyCategory category);

    List<TrophyBaseVO>? GetTrophiesByCategory(ObjectId playerId, TrophyCategory category, Predicate<TrophyBaseVO> filter);
}
