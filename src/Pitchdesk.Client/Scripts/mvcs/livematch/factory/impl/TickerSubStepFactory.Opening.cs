/*
 * Builds the beats of the MatchStart step. With a summary animation config, Opening puts the
 * step's events and the skill gains into one reveal; without it, LegacyOpening gives each kind of
 * bonus a beat of its own. Both get the gains from SkillGains, which works them out from the two
 * lineups. RepairTimes later sets the last beat's end to the step's end.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.model.util;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Modules.Squad;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Engine;
using LiveMatchConstants = Generated.Tallis.Modules.Livematch.ConstantsServerModel;
using MatchEvent = Generated.Tallis.Modules.Livematch.Event;

namespace com.brambleworks.pitchdesk.mvcs.livematch.factory.impl;

// The beats before kick-off: one table of bonuses or, for a server without its timings, one comparison after the other.
public sealed partial class TickerSubStepFactory
{
    private const long EmptyPitchDuration = 1000;
    private const long PreKickoffDuration = 4000;
    private const long PlayerStatusDuration = 100;
    private const long TacticOptionsDuration = 1000;
    private const long OpeningBannerDuration = 1500;

    /// <summary>
    /// The order here is the order in which LegacyOpening reveals the skills.
    /// </summary>
    private static readonly (TechSkills Skill, SubStepType Beat)[] SkillBeats =
    [
        (TechSkills.Pace, SubStepType.SkillComparisonPace),
        (TechSkills.Shooting, SubStepType.SkillComparisonShooting),
        (TechSkills.Passing, SubStepType.SkillComparisonPassing),
        (TechSkills.Dribbling, SubStepType.SkillComparisonDribbling),
        (TechSkills.Defending, SubStepType.SkillComparisonDefending),
        (TechSkills.Physical, SubStepType.SkillComparisonPhysical),
    ];

    private static List<SubStep> Opening(Step step, MatchSnapshotVO snapshot, Side mySide, LiveMatchConstants props)
    {
        if (props.PreMatchSummaryAnimationConfig is not { } config)
        {
            return LegacyOpening(step, snapshot, mySide, props);
        }

        var gains = SkillBeats.SelectMany(entry => SkillGains(entry.Skill, snapshot, props));
        // The configured lengths must add up to less than the step, since the closing banner gets
        // what they leave.
        return Neutral(step)
            .Add(SubStepType.EmptyPitch, config.EmptyPitchMs)
            .Add(SubStepType.MatchBonusSummaryBanner, config.IntroBanner)
            .Add(SubStepType.MatchBonusSummaryInitialReveal, config.IntroDurationMs)
            .Add(SubStepType.MatchBonusSummaryAnimation, config.BonusRevealDurationMs)
            .Add(SubStepType.MatchBonusSummaryFinalReveal, config.AllRevealedDurationMs, [.. step.Events, .. gains])
            .Add(SubStepType.PreKickoff, config.PreKickoffMs)
            .Add(SubStepType.RevealPlayerStatus, config.RevealPlayerStatus)
            .EndWith(SubStepType.Banner);
    }

    private static List<SubStep> LegacyOpening(Step step, MatchSnapshotVO snapshot, Side mySide, LiveMatchConstants props)
    {
        var bySource = step.Events.GroupBySource();
        var beats = Neutral(step)
            .Add(SubStepType.EmptyPitch, EmptyPitchDuration)
            .Add(SubStepType.PreKickoff, PreKickoffDuration)
            .Add(SubStepType.RevealPlayerStatus, PlayerStatusDuration);
        // A source without events still gets its beat, so the part before the tactics has a fixed
        // length: 1000 + 4000 + 100, then eight reveals of 3500, together 33100.
        Reveal(SubStepType.SquadDynamicComparison, bySource.Pop(MatchEventSource.TeamDynamics));
        Reveal(SubStepType.OnFireComparison, bySource.Pop(MatchEventSource.OnFireBonus));
        foreach (var (skill, type) in SkillBeats)
        {
            Reveal(type, SkillGains(skill, snapshot, props));
        }

        // The side values are signed, so the product is positive for the own side, which comes
        // first; within a side the beats follow the order of SubStepType.
        var tactics = TacticBeats
            .SelectMany(tactic =>
                bySource.Pop(tactic.Key).SplitBySide().Select(side => (Type: tactic.Value, Side: side.Key, Events: side.Value)))
            .OrderByDescending(tactic => (int)tactic.Side * (int)mySide)
            .ThenBy(tactic => tactic.Type);
        foreach (var (type, side, events) in tactics)
        {
            if (type == SubStepType.SetTacticOptions)
            {
                beats.Add(type, TacticOptionsDuration, events, side);
            }
            else
            {
                Reveal(type, events, side);
            }
        }

        // An overlong opening is only logged; its beats are returned all the same.
        if (beats.Add(SubStepType.Banner, OpeningBannerDuration, bySource.AllEvents()).Beats[^1].tEnd > beats.StepEnd)
        {
            Log.Exception(new InvalidOperationException("MatchStart last substep is out of range for the step duration"));
        }

        return beats.Beats;

        // One reveal takes 2500 and a pause of 1000.
        void Reveal(SubStepType type, List<MatchEvent>? events, Side side = Side.UnknownSide) =>
            beats.Add(type, MATCH_EVENT_TOTAL_DURATION, events, side).Add(SubStepType.Noop, MATCH_EVENT_PAUSE);
    }

    // The server sends no events for these, although its duels count them.
    private static List<MatchEvent> SkillGains(TechSkills skill, MatchSnapshotVO snapshot, LiveMatchConstants props)
    {
        // A home lead of 12 to 9 gives 1 and a guest lead -1, so the cast picks the stronger side.
        // A tie gives 0, which is UnknownSide, and nobody gains.
        var side = (Side)Math.Sign(Weight(snapshot.clubHome) - Weight(snapshot.clubGuest));
        // The skill's enum name is the key of the mapping; a skill without an entry brings no
        // gains.
        if (side == Side.UnknownSide || !props.TechSkillConfig.SkillMapping.TryGetValue(skill.ToString(), out var bonus))
        {
            return [];
        }

        var lineup = snapshot.GetSnapshotBySide(side).lineup;
        // One event for each player found in each of the bonus's position groups, all for the
        // stronger side.
        return
        [
            .. bonus.PositionGroups
                .SelectMany(group => LineupUtil.GetLineupPositionGroupFieldPlayers(props.PositionGroups, lineup, group))
                .Select(player => new MatchEvent { Side = side,
                    StrengthChange = new() { FpId = player.id, Delta = (float)bonus.StrengthBonus } }),
        ];

        // A skill that the sums lack counts as 0.
        int Weight(MatchSnapshotClubVO club) => LiveMatchUtil.SumSkillsInLineup(club.lineup).GetValueOrDefault(skill);
    }
}
