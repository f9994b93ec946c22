/*
 * Drives the pitch view from the moments of the match and turns its gestures into lineup changes.
 * OnMatchStepUpdate draws both lineups, then sets whether the own one is editable, drops a stale
 * selection, reports validity and picks how the lineups appear in the sub-step. Drops and clicks
 * come in as signals of the view and end in Send. Between two clicks, _selected holds the player
 * who waits for a slot.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.validator;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.impl;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.mvcs.livematch.view.bench;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;

/// <summary>Keeps the pitch on the lineups of the moment, and sends the changes that the player makes to his own at half time.</summary>
public sealed class LiveMatchSimpleLineupMediator : LiveMatchStepMediator<LiveMatchSimpleLineupView>
{
    [Inject] public IMyMatchLineupModel MyMatchLineupModel { get; set; } = null!;
    [Inject] public ILineupValidator LineupValidator { get; set; } = null!;
    [Inject] public AssistParticleReachedPlayerSignal AssistParticleReachedPlayerSignal { get; set; } = null!;
    [Inject] public LiveMatchTacticsUpdatedSignal LiveMatchTacticsUpdatedSignal { get; set; } = null!;
    [Inject] public MyLiveMatchLineupUpdatedSignal MyLiveMatchLineupUpdatedSignal { get; set; } = null!;
    [Inject] public ChangeLiveMatchLineupSignal ChangeLiveMatchLineupSignal { get; set; } = null!;

    /// <summary>
    /// Changed in Select alone, so that the raised card and this field stay in step.
    /// </summary>
    private FieldPlayerVO? _selected;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(View.addFieldPlayerToSlotSignal, OnAddFieldPlayerToSlot);
        Listen(View.removeFieldPlayerFromSlotSignal, (player, index) => Send(LineupEdits.Remove(player, index)));
        Listen(View.SelectSlotSignal, OnSlotSelected);
        Listen(MyLiveMatchLineupUpdatedSignal, ForceUpdate);
        Listen(LiveMatchTacticsUpdatedSignal, ForceUpdate);
        // A player who has left the pitch by then has no card, and nothing pulses.
        Listen(AssistParticleReachedPlayerSignal, player => View.GetSlotByFieldPlayerId(player.id)?.UIParticleFinished());
        View.SetLineupValidStatus(LineupStatus.Unknown);
        View.ShowBothLineups(false);
    }

    protected override void OnMatchStepUpdate(MatchMoment moment)
    {
        var isEditable = moment.Step.Type == StepType.ChooseUserAction;
        // While changes are allowed, the model's lineup goes before that of the match state, which
        // stands in when the model has none.
        var own = (isEditable ? MyMatchLineupModel.GetCurrentLineup() : null) ?? moment.Mine.lineup;
        var announcesChanges = moment.Step.Type != StepType.MatchStart;
        View.Render(own, isMine: true, moment.Constants, announcesChanges);
        View.Render(moment.Theirs.lineup, isMine: false, moment.Constants, announcesChanges);
        // This has to follow both Render calls: the setter reaches only cards that exist, and
        // reads from each own card whether it holds a player to drag.
        View.IsEditable = isEditable;
        // A selection kept beyond this point would let a later click move a player who is no
        // longer in the lineup.
        if (_selected is not null && (!isEditable || !own.slots.Any(slot => _selected.Equals(slot.fieldPlayer))))
        {
            Select(null);
        }

        View.SetLineupValidStatus(isEditable ? LineupValidator.Validate(own, true, true) : LineupStatus.Unknown);
        switch (moment.SubStep.Type)
        {
            case SubStepType.FinalWhistle when moment.Location.Equals(LiveMatchUtil.GetEndLocation(LiveMatchModel.Calculation)):
                View.FadeOutLineups(moment.SubStep);
                break;
            case SubStepType.PreKickoff when moment.Step.Type == StepType.MatchStart:
                View.FadeInLineups(moment.SubStep);
                break;
            // The range goes by the declared order of SubStepType, so a value added between its
            // two ends hides the lineups too.
            case SubStepType.EmptyPitch or (>= SubStepType.MatchBonusSummaryInitialReveal and <= SubStepType.MatchBonusSummaryBanner):
                View.ShowBothLineups(false);
                break;
            default:
                View.ShowBothLineups(moment.Step.Type != StepType.UnknownStep);
                break;
        }
    }

    // A click picks a player; a click on another slot then moves him there, as a drop would.
    private void OnSlotSelected(LineupSlotVO slot)
    {
        // Without a moment the comparison with null holds as well, and the click is ignored.
        if (Moment?.Step.Type != StepType.ChooseUserAction)
        {
            return;
        }

        // With A selected, a click on B's slot or on an empty one moves A there and ends the
        // selection. A click on A's own slot goes to the other branch, which deselects him.
        if (_selected is { } selected && !selected.Equals(slot.fieldPlayer))
        {
            OnAddFieldPlayerToSlot(selected, slot.SlotIndex);
            Select(null);
        }
        else
        {
            Select(slot.fieldPlayer is { } player && !player.Equals(_selected) ? player : null);
        }
    }

    private void Select(FieldPlayerVO? player)
    {
        _selected = player;
        if (player is null)
        {
            View.ClearSelection();
        }
        else
        {
            View.SetSelection(player);
        }
    }

    private void OnAddFieldPlayerToSlot(FieldPlayerVO player, int target)
    {
        // Drops and click moves both pass here; a null from Place means that there is nothing to
        // send.
        if (LineupEdits.Place(MyMatchLineupModel.GetCurrentLineup()!, player, target) is { } change)
        {
            Send(change);
        }
    }

    private void Send(LineupChangeVO change) => ChangeLiveMatchLineupSignal.Dispatch(change, CurrentLocation!);
}
