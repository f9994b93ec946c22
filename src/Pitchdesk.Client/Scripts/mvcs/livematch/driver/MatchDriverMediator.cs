/*
 * Walks the calculated timeline in a coroutine and announces each beat when the match clock
 * reaches it. Snapshot and calculation updates, enabling the view and resuming the application all
 * lead to StartObserving, which drops the running walk before it starts a new one, so at most one
 * runs. At the end the walk either finishes the match or asks for the next rounds, and a
 * calculation update starts the next walk. A timer alongside it finishes a decided match if the
 * walk doesn't, and whichever comes first cancels the other.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.driver;

/// <summary>
/// Plays a calculated match back against the match clock. Every new timeline is walked from its start, passing silently
/// over what has ended, so the screen always resumes at the present moment.
/// </summary>
public sealed class MatchDriverMediator : Mediator<MatchDriverView>
{
    private const long ForcedFinishDelay = 1000;
    private const long TimeBetweenRequests = 2000;

    private Routine? _observer;
    private GameTimer.ITimer? _forcedFinish;
    /// <summary>
    /// Outlives the single walk, so that restarted walks keep the distance between requests too.
    /// </summary>
    private long _nextRequestTime;
    /// <summary>
    /// Until OnStart sets this, Refresh and snapshot updates do nothing, even if OnEnable has run.
    /// </summary>
    private bool _started;

    [Inject] public ILiveMatchModel LiveMatchModel { get; set; } = null!;
    [Inject] public MatchSnapshotUpdatedSignal MatchSnapshotUpdatedSignal { get; set; } = null!;
    [Inject] public CalculationUpdatedSignal CalculationUpdatedSignal { get; set; } = null!;
    [Inject] public LiveMatchStateInvalidatedSignal LiveMatchStateInvalidatedSignal { get; set; } = null!;
    [Inject] public StepUpdateSignal StepUpdateSignal { get; set; } = null!;
    [Inject] public DriverReachedNewSubStepSignal DriverReachedNewSubStepSignal { get; set; } = null!;
    [Inject] public DriverReachedNewRoundSignal DriverReachedNewRoundSignal { get; set; } = null!;
    [Inject] public FinishMatchSignal FinishMatchSignal { get; set; } = null!;
    [Inject] public CalculateMatchSignal CalculateMatchSignal { get; set; } = null!;
    [Inject] public MatchStartedSignal MatchStartedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(MatchSnapshotUpdatedSignal, OnMatchDetailUpdated);
        Listen(CalculationUpdatedSignal, _ => OnMatchDetailUpdated(LiveMatchModel.Snapshot));
        Listen(LiveMatchStateInvalidatedSignal, OnLiveMatchStateInvalidated);
        // The timer is not tied to the view and would still finish the match after its removal.
        WhenRemoved(() => GameTimer.RemoveTimer(_forcedFinish));
    }

    protected override void OnStart()
    {
        _started = true;
        Refresh();
    }

    protected override void OnEnable()
    {
        Application.PauseChanged += OnPauseChanged;
        Refresh();
    }

    protected override void OnDisable()
    {
        Application.PauseChanged -= OnPauseChanged;
        ClearObserver();
    }

    // A view that fails must not stop the match for all the others.
    private static void Announce(Action dispatch)
    {
        try
        {
            dispatch();
        }
        catch (Exception error)
        {
            HandleObserverException(error);
        }
    }

    private static void HandleObserverException(Exception? error)
    {
        if (error is not null)
        {
            Log.Exception(new Exception("Driver Exception", error));
        }
    }

    // A window that has only lost the focus is still being watched.
    private void OnPauseChanged(bool paused)
    {
        // Dropped in both cases: on resuming, Refresh walks from the start again and so skips what
        // ended meanwhile.
        ClearObserver();
        if (!paused)
        {
            Refresh();
        }
    }

    private void OnMatchDetailUpdated(MatchSnapshotVO? snapshot)
    {
        // Turns down snapshots that are not persisted, that belong to another match than the
        // model's or that date from before kick-off. A null snapshot fails the pattern too.
        if (!_started
            || snapshot is not { IsPersistedIndatabase: true }
            || snapshot.id != LiveMatchModel.Snapshot?.id
            || snapshot.updateTimeStamp < snapshot.match.startTime)
        {
            return;
        }

        // The old timer goes first, as it holds the previous match and calculation in its closure.
        GameTimer.RemoveTimer(_forcedFinish);
        if (LiveMatchModel.Calculation is { } calculation && (calculation.Finished || snapshot.match.isFinished))
        {
            ScheduleForceMatchFinish(snapshot.match, calculation);
        }

        StartObserving(snapshot.match);
    }

    private void OnLiveMatchStateInvalidated(StateInvalidatedMessage message)
    {
        if (LiveMatchModel.Snapshot?.match is { } match && match.id.oid == message.MatchId)
        {
            // The walk stops before the request, since its timeline no longer holds. The location
            // sent is that of the beat shown last, or null before the first.
            ClearObserver();
            CalculateMatchSignal.Dispatch(match, View.Location);
        }
    }

    private void Refresh()
    {
        // Without a clock the comparison with null is false and nothing starts.
        if (_started && LiveMatchModel.Snapshot?.match is { isFinished: false } match
            && match.startTime < LiveMatchTimer.Instance?.GetTime())
        {
            StartObserving(match);
        }
    }

    private void StartObserving(MatchVO match)
    {
        ClearObserver();
        // An inactive object gets no coroutine; OnEnable calls Refresh later.
        if (!SceneObject.ActiveInHierarchy)
        {
            return;
        }

        // There is no timeline to walk yet; the walk starts with the next calculation update.
        if (LiveMatchModel.Calculation is not { } calculation)
        {
            MatchStartedSignal.Dispatch(match);
        }
        else if (LiveMatchTimer.Instance is { } timer)
        {
            timer.StartMatch(match);
            _observer = this.StartThrowingCoroutine(ObserveCalculation(match, calculation, timer), HandleObserverException);
        }
        else
        {
            Log.Error("Couldn't find object of type LiveMatchTimer");
        }
    }

    private void ClearObserver()
    {
        StopRoutine(_observer);
        _observer = null;
    }

    private IEnumerator ObserveCalculation(MatchVO match, Calculation calculation, LiveMatchTimer timer)
    {
        // Holds the end of the previous step, at first the kick-off, so each step waits until the
        // one before is over.
        var time = match.startTime;
        foreach (var (roundIndex, round) in calculation.Timeline.Index())
        {
            Step? lastStep = null;
            foreach (var (phase, step, at) in StepsOf(round, roundIndex))
            {
                while (timer.GetTime() < time)
                {
                    yield return null;
                }

                foreach (var (index, subStep) in (step.SubSteps ?? []).Index())
                {
                    // Ended and empty beats are passed over, but not while the clock is paused:
                    // then the beat is shown and held until the pause ends.
                    if (!timer.IsPaused() && (subStep.Duration == 0 || timer.GetTime() >= subStep.tEnd))
                    {
                        continue;
                    }

                    at.SubStep = index;
                    // The clone keeps the announced location fixed while the loop goes on changing
                    // the sub-step.
                    Present(phase, step, subStep, at.Clone());
                    while (timer.GetTime() < subStep.tEnd || timer.IsPaused())
                    {
                        yield return null;
                    }

                    // The same signal as in Present, sent a second time once the beat is over.
                    Announce(() => DriverReachedNewSubStepSignal.Dispatch(step, subStep));
                }

                time = step.DtEnd.InMs();
                lastStep = step;
            }

            // Sent for rounds already past too, even on a restart, and with nulls for a round
            // without steps.
            Announce(() => DriverReachedNewRoundSignal.Dispatch(lastStep, lastStep?.SubSteps?.LastOrDefault()));
        }

        // Only an unfinished calculation also waits for the request interval.
        while (timer.GetTime() < time || (!calculation.Finished && GameTimer.Now < _nextRequestTime))
        {
            yield return null;
        }

        HandleCalculationFinished(match, calculation);
    }

    private static IEnumerable<(Phase Phase, Step Step, StateLocationVO At)> StepsOf(Round round, int roundIndex) =>
        round.Phases.SelectMany((phase, phaseIndex) => phase.Steps.Select((step, stepIndex) =>
            (phase, step, new StateLocationVO { Round = roundIndex, Phase = phaseIndex, Step = stepIndex })));

    private void Present(Phase phase, Step step, SubStep subStep, StateLocationVO location)
    {
        View.Location = location;
        Announce(() => StepUpdateSignal.Dispatch(phase, step, subStep, location));
        Announce(() => DriverReachedNewSubStepSignal.Dispatch(step, subStep));
    }

    private void HandleCalculationFinished(MatchVO match, Calculation calculation)
    {
        if (calculation.Finished)
        {
            Finish(match, calculation);
        }
        else
        {
            _nextRequestTime = GameTimer.Now + TimeBetweenRequests;
            // Rounds count from 0, so Count names the first one still to be calculated: with three
            // rounds, 0 to 2, it asks for Round 3.
            CalculateMatchSignal.Dispatch(match, new StateLocationVO { Round = calculation.Timeline.Count });
        }
    }

    // Ends a decided match on time even when the walk is not running.
    private void ScheduleForceMatchFinish(MatchVO match, Calculation calculation)
    {
        var end = LiveMatchUtil.GetEndLocation(calculation);
        if (LiveMatchUtil.GetSubStepAtLocation(calculation, end) is not { } last)
        {
            Log.Error($"Cannot ScheduleForceMatchFinish: Substep is null: Cannot schedule force match calc at {end}");
            return;
        }

        ForceFinishAt(last.tEnd + ForcedFinishDelay, match, calculation);
    }

    // The end is due by the match's clock, which falls behind the game's while a lesson holds the match still.
    private void ForceFinishAt(long matchTime, MatchVO match, Calculation calculation)
    {
        // The timer runs on the game's clock. With the match at 50000, the game at 53000 and the
        // end due at 61000, the lag of 3000 sets it to 64000. Without a match clock the lag is 0.
        var lag = GameTimer.Now - (LiveMatchTimer.Instance?.GetTime() ?? GameTimer.Now);
        _forcedFinish = GameTimer.AddTimer(matchTime + Math.Max(0, lag), () =>
        {
            // The match clock may have been held again since, so the timer is set anew with the
            // larger lag.
            if (LiveMatchTimer.Instance?.GetTime() < matchTime)
            {
                ForceFinishAt(matchTime, match, calculation);
                return;
            }

            ClearObserver();
            Finish(match, calculation);
        });
    }

    private void Finish(MatchVO match, Calculation calculation)
    {
        GameTimer.RemoveTimer(_forcedFinish);
        View.Location = LiveMatchUtil.GetEndLocation(calculation);
        FinishMatchSignal.Dispatch(match, View.Location);
    }
}
