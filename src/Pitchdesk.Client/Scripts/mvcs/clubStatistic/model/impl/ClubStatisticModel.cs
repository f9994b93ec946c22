/*
 * Holds at most one entry for each pair of club and league, keyed by the two ids joined. Add
 * replaces an entry with the same key, and the lookups read the shared store, one of them filling
 * it as it goes.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.clubStatistic.model.impl;

/// <inheritdoc cref="IClubStatisticModel"/>
public sealed class ClubStatisticModel : BaseModel<ClubStatisticVO>, IClubStatisticModel
{
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;

    /// <summary>The figures are worked out from the table and the squads, so the newest replace what was held.</summary>
    public override void Add(ClubStatisticVO? vo)
    {
        // The key is built from both ids, so an entry lacking either is ignored.
        if (vo is { club.id: not null, league.id: not null })
        {
            Remove(vo);
            base.Add(vo);
        }
    }

    public ClubStatisticVO GetByClubIdAndLeagueId(ObjectId clubId, ObjectId leagueId)
    {
        // The club's id must come first, as in ClubStatisticVO.id; the other way round, the lookup
        // would miss stored entries.
        if (!ContainsId(clubId + leagueId))
        {
            Add(new ClubStatisticVO { club = ClubModel.GetById(clubId), league = LeagueModel.GetById(leagueId) });
        }

        return GetById(clubId + leagueId);
    }

    public List<ClubStatisticVO> GetByLeagueId(ObjectId leagueId) => Stored.FindAll(entry => entry.league.id == leagueId);

    /// <summary>
    /// Only clears the time stamps; the entries and their figures stay in the store.
    /// </summary>
    public void InvalidateCacheByClubId(ObjectId clubId) =>
        Stored.FindAll(entry => entry.club.id == clubId).ForEach(entry => entry.updateTimeStamp = null);
}
