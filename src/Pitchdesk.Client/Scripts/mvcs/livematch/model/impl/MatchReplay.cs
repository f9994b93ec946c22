/*
 * Moves a match state forward by one sub-step at a time, changing it in place. The public Apply
 * first resets what a new step clears, then sends each event through the private Apply, which
 * picks the change by the event's case. Many changes are increments, so the caller must pass each
 * sub-step once and in timeline order. ChangeLineup and ChangeTactics are static because
 * LiveMatchModel also uses them for inputs that have not become events yet.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Lineup;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Types;
using Pitchdesk.Engine;
using EventCase = Generated.Tallis.Modules.Livematch.Event.DataOneofCase;
using LiveMatchConstants = Generated.Tallis.Modules.Livematch.ConstantsServerModel;
using MatchEvent = Generated.Tallis.Modules.Livematch.Event;

namespace com.brambleworks.pitchdesk.mvcs.livematch.model.impl;

/// <summary>Applies sub-steps and their events to a match state.</summary>
internal sealed class MatchReplay(MatchStateVO state, MatchSnapshotVO snapshot)
{
    public void Apply(Phase phase, Step step, SubStep subStep)
    {
        // Clears both cards only at the first sub-step, and before its events run, so a card
        // played during this step stays visible through its later sub-steps.
        if (LiveMatchUtil.IsAllowedToPlayCard(step) && subStep == step.SubSteps![0])
        {
            state.homeState.playedCard = state.guestState.playedCard = null;
        }

        if (step.Type == StepType.KickOff || phase.Type == PhaseType.Prep)
        {
            (state.possession, state.lane) = (Side.UnknownSide, AttackLane.UnknownLane);
        }

        if (step.Type == StepType.KickOff)
        {
            // Reset at kick-off only: a preparation phase clears possession and lane above but
            // keeps this count.
            state.counterCount = 0;
        }

        state.stepGroup = MatchStepUtil.GetStepGroup(step, subStep);
        foreach (var ev in subStep.Events ?? [])
        {
            // One event that does not fit must not cost the rest of the match.
            Log.Guard(Apply, ev);
        }

        state.integratedSubSteps.Add(subStep);
    }

    private static void PlayCard(LiveMatchClubStateVO club, int index)
    {
        // With three places in the hand, indexes 0 to 2 are valid. A played card leaves null
        // behind instead of being removed, so the indexes of the other cards in later events stay
        // right.
        if (index < 0 || index >= club.hand.Count)
        {
            throw new InvalidOperationException($"hand index out of range: {index} / {club.hand.Count}");
        }

        (club.playedCard, club.hand[index]) = (club.hand[index] ?? club.playedCard, null);
    }

    /// <summary>
    /// Removals come first, so a player can move. Going from slot 2 to slot 5, he loses his
    /// position with slot 2 and then gets that of slot 5; the other order would leave him with
    /// none. Null changes do nothing, while a bad entry throws and leaves the earlier ones applied.
    /// </summary>
    public static void ChangeLineup(LiveMatchClubStateVO club, LineupChanges? changes)
    {
        foreach (var removed in changes?.Removed ?? [])
        {
            var slot = SlotAt(removed.SlotIdx, "removed");
            slot.fieldPlayer?.position = FieldPosition.None;
            slot.fieldPlayer = null;
        }

        foreach (var added in changes?.Added ?? [])
        {
            // Searches the club's own list, so the slot holds the same player object that later
            // strength and freshness events change.
            var player = club.fieldPlayers.Find(player => player.id.oid == added.FpId)
                ?? throw new NullReferenceException($"missing fp with id={added.FpId}");
            var slot = SlotAt(added.SlotIdx, "added");
            slot.fieldPlayer = player;
            player.position = slot.formationSlot.FieldPosition;
        }

        // ElementAtOrDefault gives null for a negative index as well as one past the end, so both
        // end in the same exception.
        LineupSlotVO SlotAt(int index, string list) =>
            club.lineup.slots.ElementAtOrDefault(index)
            ?? throw new ArgumentOutOfRangeException(nameof(changes), $"slot index({list}) out of range: {index}");
    }

    private void Apply(MatchEvent ev)
    {
        switch (ev.DataCase)
        {
            case EventCase.None:
                // Protobuf reports this case when no data field is set, which includes a kind of
                // event the client's schema does not know. The guard around the call takes the
                // exception; known cases without a branch here change nothing.
                throw new ArgumentException("encountered unknown event case");
            case EventCase.RedCard:
                SendOff(Player(ev.RedCard.FpId));
                break;
            case EventCase.Injury:
                // The largest possible end time keeps the injury from running out.
                Player(ev.Injury.FpId).injury = new InjuryVO { startTime = snapshot.match.startTime, endTime = long.MaxValue };
                break;
            case EventCase.Goal:
                Club().competitor.Score += ev.Goal.Points;
                // SavedGoals counts failed shots since the last goal against that side: two
                // failures by the opponent make it 2, and his next goal sets it back to 0.
                state.GetOtherBySide(ev.Side).competitor.SavedGoals = 0;
                break;
            case EventCase.GoalShotFailed:
                state.GetOtherBySide(ev.Side).competitor.SavedGoals++;
                break;
            case EventCase.Possession:
                state.possession = ev.Side;
                break;
            case EventCase.AttackLaneChosen:
                state.lane = ev.AttackLaneChosen.Lane;
                break;
            case EventCase.Assist:
                // Counts failed assists in a row, for both sides together: failure, failure,
                // success gives 1, 2, 0.
                state.counterCount = ev.Assist.Success ? 0 : state.counterCount + 1;
                break;
            case EventCase.StrengthChange:
                Player(ev.StrengthChange.FpId).strength += ev.StrengthChange.Delta;
                break;
            case EventCase.FreshnessChange:
                Player(ev.FreshnessChange.FpId).freshnes += ev.FreshnessChange.Value;
                break;
            case EventCase.ManaChange:
                Club().competitor.Mana += ev.ManaChange.Value;
                break;
            case EventCase.StressChange:
                Club().competitor.Stress += ev.StressChange.Value;
                break;
            case EventCase.OnFireChanged:
                Club().competitor.OnFireUses += ev.OnFireChanged.Value;
                break;
            case EventCase.BonusGoalTilesAdded:
                Club().competitor.BonusGoalTiles += ev.BonusGoalTilesAdded.Value;
                break;
            case EventCase.RoundsAdded:
                state.totalRounds += ev.RoundsAdded.Amount;
                break;
            case EventCase.CardPlayed:
                PlayCard(Club(), ev.CardPlayed.HandIdx);
                break;
            case EventCase.MatchRolesChange:
                SetRoles(ev.MatchRolesChange.MatchRoles);
                break;
            case EventCase.TacticsChanged:
                ChangeTactics(Club(), ev.TacticsChanged);
                break;
            case EventCase.ChangeLineup:
                ChangeLineup(Club(), ev.ChangeLineup.Changes);
                break;
        }

        LiveMatchClubStateVO Club() => state.GetBySide(ev.Side);

        FieldPlayerVO Player(string id) => Club().fieldPlayers.GetById(id);
    }

    // A new list, as a cloned player shares this one with the snapshot.
    private void SendOff(FieldPlayerVO player) =>
        player.receivedCards =
            [.. player.receivedCards
                ?? [], new CardVO { cardType = CardType.Red, match = snapshot.match, suspendedMatches = [snapshot.match] }];

    private void SetRoles(IDictionary<string, MatchRoleData> roles)
    {
        // Replaces all roles with a copy, so the state does not share its dictionary with the
        // event. A role without a player is logged but still stored.
        state.activeFieldPlayerIds = new Dictionary<string, MatchRoleData>(roles);
        if (roles.Values.Any(role => role.FieldPlayerId.Length == 0))
        {
            Log.Error($"Role with no Fieldplayer found {snapshot.match.id}");
        }
    }

    private void ChangeTactics(LiveMatchClubStateVO club, TacticsChangedEvent change) =>
        ChangeTactics(club, change, snapshot.constants);

    public static void ChangeTactics(LiveMatchClubStateVO club, TacticsChangedEvent change, LiveMatchConstants? constants)
    {
        // The old options are read before they are replaced, as the effect is worked out from
        // both. Without ApplyEffectsLocally only the options change. They are stored without a
        // copy, so a caller that keeps using its object has to pass a clone.
        var previous = club.tacticOptions;
        club.tacticOptions = change.Options;
        if (change.ApplyEffectsLocally)
        {
            club.competitor.Stress += LiveMatchUtil.ApplyTacticEffects(change.Options, previous, club.lineup, constants);
        }
    }
}
