using System.Collections;
using com.brambleworks.pitchdesk.framework;
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.login.config;
using com.brambleworks.pitchdesk.mvcs.login.view;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.support.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.login.controller;

/// <summary>
/// A step of the loading chain. Inside the chain it is timed, tracked and counted by the progress bar, and its failure
/// halts the chain behind a dialog. Bound to any other signal it is a plain command.
/// </summary>
public abstract class LoginStepCommand : Command
{
    private Routine? _timeObserver;
    private bool _executed;
    private TimeSpan _startedAt;

    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public ISupportService SupportService { get; set; } = null!;

    [Inject(typeof(LoggedInSignal), Optional = true)]
    public ICommandSequenceProgressProvider? ProgressProvider { get; set; }

    [Inject(Optional = true)] public LoginCompletedSignal? LoadingOverSignal { get; set; }

    public bool IsInLoginChain => CommandSequenceLocker.IsLocked<LoggedInSignal>(InjectionBinder);

    /// <summary>The seconds after which the step is reported as slow. It is never failed for that.</summary>
    protected float Timeout { get; init; } = 10;

    private string StepName => GetType().Name;

    public sealed override void Execute()
    {
        if (!IsInLoginChain)
        {
            InternalExecute();
        }
        else if (!_executed)
        {
            _executed = true;
            ExecuteAsStep();
        }
    }

    public override void Release()
    {
        if (_executed && State == CommandState.Running)
        {
            StartUpReport.StepTook(StepName, StartUpReport.Elapsed - _startedAt);
            StartUpReport.Trace(() => $"{StepName} done");
        }

        ProgressProvider?.Finish(this);
        StopTimeObserver();
        base.Release();
    }

    public override void Fail()
    {
        if (!IsInLoginChain || State != CommandState.Running)
        {
            FailSilent();
            return;
        }

        StopTimeObserver();
        Retain();
        InjectionBinder.Create<LoginFailureDialog>().Show(GetType(), SequenceId);
    }

    public void Fail(IDictionary<string, object> errors)
    {
        new ErrorHandlerLegacy(errors, $"Failed {StepName}:").Handle();
        Fail();
    }

    public void Fail(Exception exception)
    {
        new ErrorHandlerLegacy(prefix: $"Failed {StepName}:").Handle(exception);
        Fail();
    }

    /// <summary>Fails like a plain command, for a step that has told the player itself.</summary>
    public void FailSilent()
    {
        StopTimeObserver();
        base.Fail();
    }

    /// <summary>
    /// Runs work that the loading need not wait for once the login screen has gone, when the step runs inside the
    /// loading, and at once otherwise: each frame of the loading that it lengthens holds the next step's answer back.
    /// </summary>
    protected void AfterLoading(Action work)
    {
        if (IsInLoginChain && LoadingOverSignal is { } over)
        {
            // The loading is over with its last step; the login screen goes in the frames after it, as the game scene
            // comes. A restart that takes the login scene away first drops the work with the scene.
            over.AddOnce(() =>
            {
                if (Scenes.FindComponent<LoginView>() is { } screen)
                {
                    screen.HasGone += work;
                }
                else
                {
                    work();
                }
            });
        }
        else
        {
            work();
        }
    }

    /// <summary>The step's work. It ends on return, unless the step retains itself.</summary>
    protected abstract void InternalExecute();

    protected virtual IEnumerator TimeObserver()
    {
        if (!float.IsFinite(Timeout) || Timeout < 0)
        {
            Log.Warning($"Set Invalid timeout for command {StepName}");
            yield break;
        }

        yield return Wait.Seconds(Timeout);
        Log.Warning($"Command {StepName} took longer than {Timeout} seconds");
        Track("login.timeout", "timeout", Timeout);
    }

    private void ExecuteAsStep()
    {
        _startedAt = StartUpReport.Elapsed;
        StartUpReport.Trace(() => $"{StepName} starts");
        StartTimeObserver();
        Track("login.chain", "isNewPlayer", PlayerModel.MyPlayer?.IsNewPlayer.ToString() ?? "unknown");
        try
        {
            InternalExecute();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            Fail();
        }

        if (!IsRetained && State == CommandState.Running)
        {
            Release();
        }
    }

    private void Track(string name, string key, object value) =>
        AnalyticsService.SendDesignEvent(name, [new("step", SequenceId), new("type", StepName), new(key, value)]);

    private void StartTimeObserver()
    {
        StopTimeObserver();
        ApplicationFocusObserver.AddPauseListener(OnPause);
        _timeObserver = GameTimer.AddRoutine(TimeObserver());
    }

    private void StopTimeObserver()
    {
        ApplicationFocusObserver.RemovePauseListener(OnPause);
        GameTimer.RemoveRoutine(_timeObserver);
        _timeObserver = null;
    }

    private void OnPause(bool paused)
    {
        GameTimer.RemoveRoutine(_timeObserver);
        _timeObserver = paused ? null : GameTimer.AddRoutine(TimeObserver());
    }
}
