/*
 * Keeps trophies in memory, in one list for each pair of player and category. Add creates a list
 * when it is first needed and sorts it after each insertion, so reads by category need no sorting
 * of their own.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.trophy.model.api;
using com.brambleworks.pitchdesk.mvcs.trophy.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.trophy.model.impl;

/// <inheritdoc cref="ITrophyModel"/>
public sealed class TrophyModel : ITrophyModel
{
    /// <summary>
    /// A key exists only while trophies have been added for it, which is why a lookup can give null
    /// but not an empty list.
    /// </summary>
    private readonly Dictionary<(ObjectId Player, TrophyCategory Category), List<TrophyBaseVO>> _shelves = [];

    public void Add(IEnumerable<TrophyBaseVO?>? trophies)
    {
        // A null sequence counts as empty, and the other overload skips null entries.
        foreach (var trophy in trophies ?? [])
        {
            Add(trophy);
        }
    }

    public void Add(TrophyBaseVO? trophy)
    {
        if (trophy is null)
        {
            return;
        }

        var key = (trophy.playerId, trophy.category);
        // Leaves a list that already exists untouched.
        _shelves.TryAdd(key, []);
        _shelves[key].Add(trophy);
        // Sorts by CompareTo, which puts the highest Value first.
        _shelves[key].Sort();
    }

    public void Remove(ObjectId playerId)
    {
        // The key includes the category, so a player's lists have to be removed one category at a
        // time.
        foreach (var category in Enum.GetValues<TrophyCategory>())
        {
            _shelves.Remove((playerId, category));
        }
    }

    public void RemoveAll() => _shelves.Clear();

    /// <summary>
    /// With a period of 100 and a time stamp of 1,000, update times from 901 to 999 match. The
    /// result follows the lists and is not sorted across categories.
    /// </summary>
    public List<TrophyBaseVO> GetTrophiesWithinTimePeriod(ObjectId playerId, long timePeriod, long timeStamp) =>
    [
        .. _shelves.Values.SelectMany(shelf => shelf)
            .Where(trophy =>
                trophy.playerId == playerId && trophy.updateTime > timeStamp - timePeriod && trophy.updateTime < timeStamp),
    ];

    public List<TrophyBaseVO>? GetTrophiesByCategory(ObjectId playerId, TrophyCategory category) =>
        _shelves.GetValueOrDefault((playerId, category));

    /// <summary>
    /// Gives a new list, empty if nothing matches, but null if the player has no list for the
    /// category.
    /// </summary>
    public List<TrophyBaseVO>? GetTrophiesByCategory(ObjectId playerId, TrophyCategory category, Predicate<TrophyBaseVO> filter) =>
        GetTrophiesByCategory(playerId, category)?.FindAll(filter);
}
