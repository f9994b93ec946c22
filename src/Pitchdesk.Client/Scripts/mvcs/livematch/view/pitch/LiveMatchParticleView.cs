using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;

/// <summary>Sends a spark from each supporting team-mate to the two players of a duel.</summary>
public sealed class LiveMatchParticleView : View, ILiveMatchSubStepView
{
    private const float Duration = 0.3f;
    private const float Stagger = 0.1f;

    public required LiveMatchSimpleLineupView lineupView { get; init; }
    public required Func<bool, SceneObject> particleTemplate { get; init; }

    public Signal<FieldPlayerVO> reachedSignal { get; } = new();

    public void Reset() => SceneObject.Children.ToList().ForEach(particle => particle.Destroy());

    public void SetStep(MatchMoment moment)
    {
        if (moment.SubStep.Type != SubStepType.Comparison || !LiveMatchUtil.IsAllowedToPlayCard(moment.Step) || moment.Constants.AssistFactor <= 0)
        {
            return;
        }

        var duel = LiveMatchUtil.GetOneOnOneComparisonValues(moment.State, moment.Step, moment.Snapshot, moment.Constants);
        Support(duel.homeFp, duel.homeSupportFps, moment.MySide == Side.Home);
        Support(duel.guestFp, duel.guestSupportFps, moment.MySide == Side.Guest);
    }

    private void Support(FieldPlayerVO? duelist, List<FieldPlayerVO>? helpers, bool isMine)
    {
        if (duelist is null || lineupView.PlaceOf(duelist.id) is not { } target)
        {
            return;
        }

        foreach (var (index, start) in (helpers ?? []).Select(helper => lineupView.PlaceOf(helper.id)).OfType<Vector3>().Index())
        {
            var particle = particleTemplate(isMine).AttachTo(SceneObject);
            particle.LocalPosition = start;
            TweenPosition.Begin(particle, Duration, target, Stagger * index).OnFinished.AddOnce(() =>
            {
                particle.Destroy();
                reachedSignal.Dispatch(duelist);
            });
        }
    }
}

/// <summary>Tells the pitch when a spark has reached its player.</summary>
public sealed class LiveMatchParticleMediator : LiveMatchStepMediator<LiveMatchParticleView>
{
    [Inject] public AssistParticleReachedPlayerSignal AssistParticleReachedPlayerSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(View.reachedSignal, AssistParticleReachedPlayerSignal.Dispatch);
    }
}
