/*
 * Applies a finished match to each player of a manager's squad and returns one statistics entry
 * per player. Matches.Finish calls Apply once for each manager and keeps the result in the match
 * record. For every player, Develop changes experience and condition, then Sideline handles bans
 * and injuries unless the match is a friendly. The tuning numbers come from the match-effects data
 * file.
 */
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Specials;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Modules.Statistics;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace Pitchdesk.LocalServer;

/// <summary>What a match does to a manager's players: experience, condition, and in earnest matches injuries and bans.</summary>
public sealed class MatchEffects(Backend backend) : ServerService(backend)
{
    private static Rules Numbers => DataFiles.Load<Rules>("match-effects");

    /// <summary>
    /// Needs the result to be set on the match already, because OutcomeFor compares the points of
    /// the two sides.
    /// </summary>
    public StatisticsResult Apply(string accountId, Match match, MatchReport report)
    {
        var result = new StatisticsResult();
        var growth = Get<Campaigns>().Effect(CampaignType.BoostedFpProgression, "xp_factor", 1);
        Get<Squads>().UpdateAll(accountId, player =>
        {
            // Develop changes the player in place, so the entry below needs this copy to report
            // the differences.
            var before = player.Clone();
            Develop(player, match, report, match.OutcomeFor(accountId), growth);
            if (match.Type != MatchType.TypeFriendly)
            {
                Sideline(accountId, player, match, report);
            }

            // Players who stayed on the bench get an entry too. Rounding up makes participation 1
            // for someone who played 0.5, and leaves it 0 for someone who did not play.
            result.Statistics.Add(new StatisticsEntry
            {
                FieldPlayerId = player.Id,
                CompetitionId = match.CompetitionId,
                DtCreated = Now.ToStamp(),
                Values =
                {
                    ["participation"] = Math.Ceiling(report.TimePlayed(player.Id)),
                    ["goals"] = report.Goals(player.Id),
                    ["assists"] = report.Assists(player.Id),
                    ["redCards"] = report.WasSentOff(player.Id) ? 1 : 0,
                    ["xpChange"] = player.Xp - before.Xp,
                    ["formChange"] = player.Form - before.Form,
                    ["freshnessChange"] = player.Freshness - before.Freshness,
                    ["moraleChange"] = player.Moral - before.Moral,
                },
            });
        });
        return result;
    }

    /// <param name="growth">What a campaign multiplies the experience by.</param>
    private static void Develop(FieldPlayerServerModel player, Match match, MatchReport report, int outcome, float growth)
    {
        // A friendly counts in proportion to its level: with 0.1 per level, level 3 gives 0.3. The
        // weight scales experience, form, morale and tiredness alike.
        var weight = match.Type == MatchType.TypeFriendly ? Numbers.FriendlyWeightPerLevel * match.CompetitionLevel : 1;
        var time = report.TimePlayed(player.Id);
        // An assist is worth half a goal, so one of each makes 1.5; dividing by 2.0 keeps the half
        // that integer division would drop.
        var deeds = report.Goals(player.Id) + report.Assists(player.Id) / 2.0;

        // Outcome is -1, 0 or 1, and Max cuts off the -1: a defeat earns the same as a draw, and
        // only a win adds XpPerWin.
        var xp = time * (Numbers.XpPerMatch + Math.Max(0, outcome) * Numbers.XpPerWin) + deeds * Numbers.XpPerGoal;
        player.AddXp((int)Math.Round(xp * weight * growth * (player.Has(StatusPerks.Development) ? Numbers.DevelopmentPerk : 1)));

        var form = Drift(player.Form, player.Has(StatusPerks.Form))
            + time * outcome * Numbers.FormPerResult
            + deeds * Numbers.FormPerGoal;
        // Only a player who did not play at all is snubbed, and the loss grows with the numeric
        // value of the promise in his contract.
        var snub = time > 0 ? 0 : (int)player.Contract.Promise * Numbers.MoralePerBrokenPromise;
        // Unlike form, morale takes the full effect of the result whether or not the player took
        // part.
        var morale = Drift(player.Moral, player.Has(StatusPerks.Morale)) + outcome * Numbers.MoralePerResult - snub;
        var tiredness = time * (Numbers.FreshnessPerMatch + report.Exertion * Numbers.FreshnessPerEffort);
        player.ChangeCondition(form * weight, morale * weight, -tiredness * weight);
    }

    // Form and morale drift back to normal, so that a run of results does not pin them to an end of the scale.
    private static double Drift(double value, bool hasPerk) =>
        ((hasPerk ? Numbers.NormalWithPerk : Numbers.Normal) - value) * Numbers.Drift;

    private void Sideline(string accountId, FieldPlayerServerModel player, Match match, MatchReport report)
    {
        // A ban lasts for one match, which this was.
        player.Cards.Clear();
        if (report.WasSentOff(player.Id))
        {
            // Skips this match in case it is still listed as upcoming. Without a next match the
            // card names no suspension and runs out one match length from now.
            var next = Get<Seasons>().Upcoming(accountId).FirstOrDefault(upcoming => upcoming.Id != match.Id);
            player.Cards.Add(new Card
            {
                Type = CardType.Red,
                MatchId = match.Id,
                DtStart = Now.ToStamp(),
                DtEnd = ((next?.DtStart.ToMoment() ?? Now) + SeasonCalendar.MatchLength).ToStamp(),
                Suspensions = { next is null ? [] : new[] { next.Id } },
            });
        }

        if (report.WasInjured(player.Id))
        {
            player.Injure(Random, Now, match.Id);
            Get<Inbox>().Send(accountId, Letters.Injury(player));
        }
    }

    private sealed record Rules(
        double FriendlyWeightPerLevel,
        int XpPerMatch,
        int XpPerWin,
        int XpPerGoal,
        double DevelopmentPerk,
        double FormPerResult,
        double FormPerGoal,
        double MoralePerResult,
        double MoralePerBrokenPromise,
        double FreshnessPerMatch,
        double FreshnessPerEffort,
        double Normal,
        double NormalWithPerk,
        double Drift);
}
