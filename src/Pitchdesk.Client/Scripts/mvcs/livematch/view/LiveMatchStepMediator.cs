using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view;

/// <summary>Follows the match driver, and hands each new moment to a view that has one of the step contracts.</summary>
public abstract class LiveMatchStepMediator<TView> : Mediator<TView>
    where TView : class
{
    private (Phase Phase, Step Step, SubStep SubStep, StateLocationVO Location)? _current;

    [Inject] public StepUpdateSignal StepUpdateSignal { get; set; } = null!;
    [Inject] public ILiveMatchModel LiveMatchModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;

    /// <summary>Null before the first step.</summary>
    public StateLocationVO? CurrentLocation => _current?.Location;

    /// <summary>Null before the first step. The state is taken anew at each call.</summary>
    public MatchMoment? Moment => _current is var (phase, step, subStep, location)
        ? MatchMoment.Of(phase, step, subStep, location, LiveMatchModel.GetStateAtStateLocation(location), LiveMatchModel.Snapshot!, ClubModel.MyClub)
        : null;

    /// <summary>Draws the view again, after something outside the timeline has changed.</summary>
    protected void ForceUpdate()
    {
        if (Moment is { } moment)
        {
            OnMatchStepUpdate(moment);
        }
    }

    protected override void OnRegister()
    {
        (View as ILiveMatchSubStepView)?.Reset();
        Listen(StepUpdateSignal, OnStep);
    }

    protected virtual void OnMatchStepUpdate(MatchMoment moment) => (View as ILiveMatchSubStepView)?.SetStep(moment);

    private void OnStep(Phase phase, Step step, SubStep subStep, StateLocationVO location)
    {
        var isShown = ReferenceEquals(_current?.Step, step) && (View is ILiveMatchStepView || ReferenceEquals(_current?.SubStep, subStep));
        _current = (phase, step, subStep, location);
        if (!isShown)
        {
            ForceUpdate();
        }
    }
}

/// <summary>The mediator of every view that needs nothing but the steps.</summary>
public sealed class LiveMatchStepMediator : LiveMatchStepMediator<ILiveMatchSubStepView>;
