/*
 * Exports a calculated match as a tutorial script. CreateScript decides which side is the player's
 * own, maps the timeline level by level from rounds down to events, and reduces the snapshot to
 * the own team's filled slots and hand plus a tagged copy of the opponent. Player ids go through
 * the caller's delegate on the way. The class keeps no state, and the opponent is cloned before
 * its ids are replaced, so the server's messages stay unchanged.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Livematch;
using Orvex.sdk.Custom.Extensions;
using MatchEvent = Generated.Tallis.Modules.Livematch.Event;
using Script = Generated.Tallis.Modules.Tutorial;

namespace com.brambleworks.pitchdesk.mvcs.matchCalculation.service.impl.tutorial;

/// <summary>Turns a match that the server calculated into a script for the tutorial, with tags in place of player ids.</summary>
public sealed class CalculationFactory
{
    /// <summary>
    /// Called again for each place where an id occurs, so it must give the same tag for the same
    /// id, or events and slots no longer point to the same player. It must not return null, which
    /// protobuf string fields reject. Ids in events are passed on unfiltered, so it can also be
    /// given an empty string.
    /// </summary>
    public delegate string FieldPlayerTagProvider(string fieldPlayerId);

    public Script.ScriptedMatch CreateScript(
        Snapshot snapshot, Calculation calculation, ClubVO myClub, FieldPlayerTagProvider getFieldPlayerTag)
    {
        // Only the home side is compared; if it doesn't match, the guest counts as the own side.
        // The caller must therefore pass a club that plays in this match.
        var (own, opponent) = snapshot.Home.Club.AccountId == myClub.id.oid
            ? (snapshot.Home, snapshot.Guest)
            : (snapshot.Guest, snapshot.Home);
        return new()
        {
            Timeline =
                { calculation.Timeline.Select(round => new Script.ScriptedRound { Phases = { round.Phases.Select(ToPhase) } }) },
            Snapshot = new() { OwnTem = ToOwnTeam(own, getFieldPlayerTag), Opponent = WithTags(opponent, getFieldPlayerTag) },
        };

        Script.ScriptedPhase ToPhase(Phase phase) =>
            new() { Steps = { phase.Steps.Select(step => ToStep(step, getFieldPlayerTag)) } };
    }

    /// <summary>
    /// Empty slots are left out, and SlotIndex keeps the others in place: with slots 0 and 2
    /// filled, the script has two entries that still say 0 and 2. The hand is copied with its
    /// indexes, by which TutorialMatchCalculationService reads it back.
    /// </summary>
    private static Script.OwnTeam ToOwnTeam(ClubSnapshot club, FieldPlayerTagProvider tag) => new()
    {
        Slots =
        {
            club.Lineup.Slots.Where(slot => slot.FieldPlayerId.Length > 0)
                .Select(slot =>
                    new Script.ScriptedLineupSlot { SlotIndex = slot.SlotIndex, FieldPlayerTag = tag(slot.FieldPlayerId) }),
        },
        Cards = { club.Deck.Hand },
    };

    private static ClubSnapshot WithTags(ClubSnapshot club, FieldPlayerTagProvider tag)
    {
        // The ids are overwritten in place below, which without the clone would change the
        // caller's snapshot.
        var copy = club.Clone();
        foreach (var player in copy.FieldPlayers)
        {
            player.Id = tag(player.Id);
        }

        // Blank ids are skipped so that empty slots stay empty. Filled ones get the same tag as
        // the matching entry in FieldPlayers, which keeps the link between the two.
        foreach (var slot in copy.Lineup.Slots.Where(slot => !string.IsNullOrWhiteSpace(slot.FieldPlayerId)))
        {
            slot.FieldPlayerId = tag(slot.FieldPlayerId);
        }

        return copy;
    }

    /// <summary>
    /// Keeps only how long a step lasts and drops its clock times: a step from 5000 to 8000 ms
    /// becomes a duration of 3000. Side is set here for all events, so ToPayload leaves it out.
    /// </summary>
    private static Script.ScriptedStep ToStep(Step step, FieldPlayerTagProvider tag) => new()
    {
        Type = step.Type,
        Side = step.Side,
        Duration = step.DtEnd.InMs() - step.DtStart.InMs(),
        Events = { step.Events.Select(ev => new Script.ScriptedEvent(ToPayload(ev, tag)) { Side = ev.Side }) },
    };

    /// <summary>
    /// The payload is a protobuf oneof, so at most one of these properties is not null and the
    /// order of the cases doesn't matter. Events without data of their own become empty messages.
    /// An event with no case, or with no payload at all, throws and stops the export instead of
    /// leaving a gap in the script, so a new event type needs a case here.
    /// </summary>
    private static Script.ScriptedEvent ToPayload(MatchEvent ev, FieldPlayerTagProvider tag) => ev switch
    {
        { RedCard: { } card } => new() { RedCard = new() { FieldPlayerTag = tag(card.FpId) } },
        { Injury: { } injury } => new() { Injury = new() { FieldPlayerTag = tag(injury.FpId) } },
        { Goal: { } goal } => new() { Goal = new() { Points = goal.Points, FieldPlayerTag = tag(goal.FpId) } },
        { Possession: not null } => new() { Possession = new() },
        { AttackLaneChosen: { } chosen } => new() { AttackLaneChosen = new() { Lane = chosen.Lane } },
        { Assist: { } duel } =>
            new()
            {
                Assist = new()
                {
                    Success = duel.Success,
                    AttackerTag = tag(duel.AttackerId),
                    DefenderTag = tag(
                duel.DefenderId)
                }
            },
        { GoalAttempt: { } shot } =>
            new()
            {
                GoalAttempt = new()
                {
                    Chance = shot.Chance,
                    AttackerTag = tag(shot.AttackerId),
                    DefenderTag = tag(
                shot.DefenderId)
                }
            },
        { StrengthChange: { } change } =>
            new() { StrengthChange = new() { FieldPlayerTag = tag(change.FpId), Delta = change.Delta } },
        { ManaChange: { } change } => new() { ManaChange = new() { Value = change.Value } },
        { StressChange: { } change } => new() { StressChange = new() { Value = change.Value } },
        { CardPlayed: { } card } => new() { CardPlayed = new() { HandIdx = card.HandIdx } },
        { FreshnessChange: { } change } =>
            new() { FreshnessChange = new() { FieldPlayerTag = tag(change.FpId), Value = change.Value } },
        { MatchRolesChange: { } change } => new() { MatchRolesChange = new() { MatchRoles = { ToRoles(change, tag) } } },
        { RoundsAdded: { } added } => new() { RoundsAdded = new() { Amount = added.Amount } },
        { ResetMatchState: not null } => new() { ResetMatchState = new() },
        { OnFireChanged: { } change } => new() { OnFireChanged = new() { Value = change.Value } },
        { GoalShotPattern: { } pattern } => new() { GoalShotPattern = new() { GoalTiles = { pattern.GoalTiles } } },
        { OnFireDefense: not null } => new() { OnFireDefense = new() },
        { OnFireOffense: not null } => new() { OnFireOffense = new() },
        { GoalTileChosen: { } chosen } => new() { GoalTileChosen = new() { Index = chosen.Index } },
        { BonusGoalTilesAdded: { } added } => new() { BonusGoalTilesAdded = new() { Value = added.Value } },
        _ => throw new NotSupportedException($"handling of event {ev.DataCase} is not implemented"),
    };

    /// <summary>
    /// The role keys stay as they are; only the player ids in the values become tags.
    /// </summary>
    private static Dictionary<string, Script.ScriptedMatchRoleData> ToRoles(
        MatchRolesUpdatedEvent change, FieldPlayerTagProvider tag) =>
        change.MatchRoles.ToDictionary(
            role => role.Key, role =>
                new Script.ScriptedMatchRoleData { Side = role.Value.Side, FieldPlayerTag = tag(role.Value.FieldPlayerId) });
}
