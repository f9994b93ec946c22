using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.impl;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.bench;

/// <summary>Lists the fit players who are not on the pitch, and sends the substitutions.</summary>
public sealed class LiveMatchFieldPlayerListMediator : AbstractLiveMatchListMediator<LiveMatchBenchListView>
{
    [Inject] public ChangeLiveMatchLineupSignal ChangeLiveMatchLineupSignal { get; set; } = null!;

    /// <summary>-1 when there is no limit.</summary>
    public int GetRemainingSubs() => LiveMatchModel.Constants.MaxSubstitutions is >= 1 and var limit
        ? Math.Max(0, limit - MyMatchLineupModel.GetDiffFromSnapshot().GetSubstitutionCount())
        : -1;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(View.substituteSignal, OnSubstitute);
    }

    protected override void OnMatchStepUpdate(MatchMoment moment)
    {
        base.OnMatchStepUpdate(moment);
        if (moment.Step.Type == StepType.ChooseUserAction)
        {
            View.RenderRemainingSubs(GetRemainingSubs());
        }
    }

    protected override List<FieldPlayerVO> PlayersToList(MatchMoment moment, List<FieldPlayerVO> onPitch) =>
        moment.Mine.fieldPlayers.Except(onPitch).ReadyToPlay(GameTimer.Now);

    private void OnSubstitute(FieldPlayerVO incoming, FieldPlayerVO outgoing)
    {
        var slot = Array.FindIndex(MyMatchLineupModel.GetCurrentLineup()!.slots, entry => outgoing.Equals(entry.fieldPlayer));
        if (slot >= 0)
        {
            var change = new LineupChangeVO { removed = { new(outgoing, slot) }, added = { new(incoming, slot) } };
            ChangeLiveMatchLineupSignal.Dispatch(change, CurrentLocation!);
        }
    }
}
