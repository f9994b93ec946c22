/*
 * Keeps league totals per account and answers two client requests, one from those totals and one
 * from a single match. A finished league match is added to the totals of each account it names,
 * and a started season replaces an account's totals with an empty result. Both the match request
 * and the totals read a match through OfMatch.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Statistics;
using Match = Generated.Tallis.Modules.Competition.Match;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace Pitchdesk.LocalServer;

/// <summary>The figures of a manager's own players, for one match or summed over the running league.</summary>
public sealed class StatisticsModule(Backend backend) : ServerModule(backend, ModuleType.Statistics)
{
    private readonly Documents<StatisticsResult> _totals = backend.Documents<StatisticsResult>("league-statistics");

    protected override void Register()
    {
        On<SeasonStarted>(season => _totals.Put(season.AccountId, new()));
        On<MatchFinished>(finished =>
        {
            if (finished.Match.Type == MatchType.TypeLeague)
            {
                foreach (var accountId in finished.AccountIds)
                {
                    AddUp(accountId, finished.Match);
                }
            }
        });
        Handle<GetByLeagueRequest>(ClientRequestType.GetByLeagueId, (accountId, request) => new StatisticsResult
        {
            Statistics = { _totals.Get(accountId).Statistics.Where(entry => entry.CompetitionId == request.LeagueId) },
        });
        Handle<GetByMatchRequest>(ClientRequestType.GetByMatchId, (accountId, request) => OfMatch(accountId, request.MatchId));
    }

    /// <summary>
    /// An account with no figures in the match gets an empty result, so AddUp then changes nothing.
    /// </summary>
    private StatisticsResult OfMatch(string accountId, string matchId) =>
        Get<Matches>().Of(accountId, matchId).Statistics.GetValueOrDefault(accountId) ?? new();

    private void AddUp(string accountId, Match match)
    {
        var totals = _totals.Get(accountId).Statistics;
        foreach (var entry in OfMatch(accountId, match.Id).Statistics)
        {
            if (totals.FirstOrDefault(total => total.FieldPlayerId == entry.FieldPlayerId) is not { } sum)
            {
                // A copy, because later matches add into this entry and would otherwise alter the
                // finished match's own figures.
                totals.Add(entry.Clone());
                continue;
            }

            foreach (var (key, value) in entry.Values)
            {
                // Key by key, 2 from one match and 3 from the next make 5.
                sum.Values[key] += value;
            }
        }
    }
}
