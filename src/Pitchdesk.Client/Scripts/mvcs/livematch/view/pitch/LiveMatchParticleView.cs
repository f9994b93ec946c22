using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;

/// <summary>Sends a spark from each supporting team-mate to the two players of a duel, one after the other.</summary>
public sealed class LiveMatchParticleView : View, ILiveMatchSubStepView
{
    public required LiveMatchSimpleLineupView lineupView { get; init; }

    /// <summary>Seconds of one flight.</summary>
    public float duration { get; init; } = 0.3f;

    /// <summary>Seconds between the starts of two sparks.</summary>
    public float offset { get; init; } = 0.1f;

    public Signal<FieldPlayerVO> reachedSignal { get; } = new();

    private UIParticleFactory Factory => GetComponent<UIParticleFactory>()!;

    /// <summary>Sparks still in flight vanish; the factory takes them back when they land.</summary>
    public void Reset() => SceneObject.Children.ToList().ForEach(particle => particle.SetActive(false));

    public void SetStep(MatchMoment moment)
    {
        if (moment.SubStep.Type != SubStepType.Comparison || !LiveMatchUtil.IsAllowedToPlayCard(moment.Step) || moment.Constants.AssistFactor <= 0)
        {
            return;
        }

        var duel = LiveMatchUtil.GetOneOnOneComparisonValues(moment.State, moment.Step, moment.Snapshot, moment.Constants);
        Support(duel.homeFp, moment.State.homeState.lineup, moment, moment.MySide == Side.Home);
        Support(duel.guestFp, moment.State.guestState.lineup, moment, moment.MySide == Side.Guest);
    }

    public void Move(Vector3 from, Vector3 to, int idx, Color color, Action onFinished)
    {
        var particle = Factory.MoveParticleLocal(UIParticleType.LiveMatchAssist, from, to, duration, offset * idx, onFinished);
        particle?.GetComponent<Box>()?.Color = color;
    }

    // A spark flies from each team-mate who can help the duelist.
    private void Support(FieldPlayerVO? duelist, LineupVO lineup, MatchMoment moment, bool isMine)
    {
        if (duelist is null || lineupView.PlaceOf(duelist.id) is not { } target)
        {
            return;
        }

        var helpers = LineupUtil.GetSupportFieldPlayers(moment.Constants.PositionGroups, lineup, duelist.id.ToString())
            .Supportive(moment.Constants.CriticalFreshness);
        var color = isMine ? Palette.OwnSide : Palette.Opponent;
        foreach (var (index, start) in helpers.Select(helper => lineupView.PlaceOf(helper.id)).OfType<Vector3>().Index())
        {
            Move(start, target, index, color, () => reachedSignal.Dispatch(duelist));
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
