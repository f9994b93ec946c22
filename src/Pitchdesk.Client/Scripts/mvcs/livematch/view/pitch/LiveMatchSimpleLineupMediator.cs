using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.validator;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.impl;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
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

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(View.addFieldPlayerToSlotSignal, OnAddFieldPlayerToSlot);
        Listen(View.removeFieldPlayerFromSlotSignal, (player, index) => Send([Slot(player, index)], []));
        Listen(MyLiveMatchLineupUpdatedSignal, ForceUpdate);
        Listen(LiveMatchTacticsUpdatedSignal, ForceUpdate);
        Listen(AssistParticleReachedPlayerSignal, player => View.GetSlotByFieldPlayerId(player.id)?.pulse.UIParticleFinished());
        View.SetLineupValidStatus(LineupStatus.Unknown);
        View.ShowBothLineups(false);
    }

    protected override void OnMatchStepUpdate(MatchMoment moment)
    {
        var isEditable = moment.Step.Type == StepType.ChooseUserAction;
        var own = (isEditable ? MyMatchLineupModel.GetCurrentLineup() : null) ?? moment.Mine.lineup;
        var announcesChanges = moment.Step.Type != StepType.MatchStart;
        View.Render(own, isMine: true, moment.Constants, announcesChanges);
        View.Render(moment.Theirs.lineup, isMine: false, moment.Constants, announcesChanges);
        View.IsEditable = isEditable;
        View.SetLineupValidStatus(isEditable ? LineupValidator.Validate(own, true, true) : LineupStatus.Unknown);
        switch (moment.SubStep.Type)
        {
            case SubStepType.FinalWhistle when moment.Location.Equals(LiveMatchUtil.GetEndLocation(LiveMatchModel.Calculation)):
                View.FadeOutLineups(moment.SubStep);
                break;
            case SubStepType.PreKickoff when moment.Step.Type == StepType.MatchStart:
                View.FadeInLineups(moment.SubStep);
                break;
            case SubStepType.EmptyPitch or (>= SubStepType.MatchBonusSummaryInitialReveal and <= SubStepType.MatchBonusSummaryBanner):
                View.ShowBothLineups(false);
                break;
            default:
                View.ShowBothLineups(moment.Step.Type != StepType.UnknownStep);
                break;
        }
    }

    private static LineupChangeVO.Slot Slot(FieldPlayerVO player, int index) => new(player, index);

    // A player who comes from another slot swaps with the one who stands there; one from the bench replaces him.
    private void OnAddFieldPlayerToSlot(FieldPlayerVO player, int target)
    {
        var slots = MyMatchLineupModel.GetCurrentLineup()!.slots;
        var (occupant, source) = (slots[target].fieldPlayer, Array.FindIndex(slots, slot => player.Equals(slot.fieldPlayer)));
        List<LineupChangeVO.Slot> removed = occupant is null ? [] : [Slot(occupant, target)];
        List<LineupChangeVO.Slot> added = [Slot(player, target)];
        if (source >= 0)
        {
            removed.Add(Slot(player, source));
            added.AddRange(occupant is null ? [] : [Slot(occupant, source)]);
        }

        if (source != target)
        {
            Send(removed, added);
        }
    }

    private void Send(List<LineupChangeVO.Slot> removed, List<LineupChangeVO.Slot> added)
    {
        var change = new LineupChangeVO();
        change.removed.AddRange(removed);
        change.added.AddRange(added);
        ChangeLiveMatchLineupSignal.Dispatch(change, CurrentLocation!);
    }
}
