/*
 * Caches staff uses by match and club id, so Add replaces an earlier use for the same pair and the
 * last duplicate in a batch wins.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using Generated.Tallis.Modules.Competition;

namespace com.brambleworks.pitchdesk.mvcs.livematch.model.impl;

/// <inheritdoc cref="IStaffUsesModel"/>
public sealed class StaffUsesModel : IStaffUsesModel
{
    private readonly Dictionary<(string Match, string Club), StaffUse> _uses = [];

    /// <summary>
    /// A miss stores a blank use, so repeated calls return the same instance until Add replaces it.
    /// </summary>
    public StaffUse GetByMatchId(ClubVO club, string matchId) =>
        _uses.TryGetValue((matchId, club.id), out var use)
            ? use
            : _uses[(matchId, club.id)] = new() { MatchId = matchId, AccountId = club.id };

    public void Add(IEnumerable<StaffUse> uses)
    {
        foreach (var use in uses)
        {
            _uses[(use.MatchId, use.AccountId)] = use;
        }
    }
}
