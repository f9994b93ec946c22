/*
 * Moves the running tutorial on by one step and, after the last one, closes the sequence. While
 * steps remain, Execute only announces the change. Otherwise it retains the command, has the
 * server confirm the sequence unless it is on demand, and then OnSequenceFinished starts the
 * successor or ends the chain. A refused report leads to a dialog that can send it again, and a
 * final refusal ends in OnFailed. The step and the mock-data mode are remembered before the model
 * moves, because the later stages compare against them.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.notification.config;
using com.brambleworks.pitchdesk.mvcs.notification.service.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.sessionRecording.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.controller;

/// <summary>Moves the tutorial on by one step. After a sequence's last step it reports the sequence and starts the next, if any.</summary>
public sealed class FinishTutorialStepCommand : Command
{
    /// <summary>
    /// The step that was current before FinishStep replaced it, so AnnounceStep reports the step
    /// just finished and not the new one.
    /// </summary>
    private TutorialStepVO? _step;
    /// <summary>
    /// MockDataMode as it was before the step. LeaveMockData needs it to recognise the change from
    /// on to off.
    /// </summary>
    private bool _wasMockDataMode;

    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public ITutorialService TutorialService { get; set; } = null!;
    [Inject] public ITutorialChoiceModel ChoiceModel { get; set; } = null!;
    [Inject] public ITutorialQueueModel TutorialQueue { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public ILocalNotificationService LocalNotificationService { get; set; } = null!;
    [Inject] public TutorialInstanceUpdatedSignal TutorialInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public TutorialFinishedSignal TutorialFinishedSignal { get; set; } = null!;
    [Inject] public StartTutorialSequenceSignal StartTutorialSequenceSignal { get; set; } = null!;
    [Inject] public CleanupTutorialSignal CleanupTutorialSignal { get; set; } = null!;
    [Inject] public TrackSessionRecordingEventSignal TrackSessionRecordingEventSignal { get; set; } = null!;

    private TutorialInstanceVO Instance => TutorialModel.TutorialInstance;

    public override void Execute()
    {
        if (Instance.currentSequence is not { } sequence)
        {
            return;
        }

        // Both values have to be read before FinishStep, which overwrites currentStep and, at the
        // end of a sequence, clears currentSequence.
        _step = Instance.currentStep;
        _wasMockDataMode = TutorialModel.MockDataMode;
        if (!TutorialModel.FinishStep(Instance))
        {
            AnnounceStep();
            return;
        }

        // The report is asynchronous, so the command is kept alive until ReleaseSafe or Fail. An
        // on-demand sequence skips the server and goes straight to OnSequenceFinished.
        Retain();
        (sequence.onDemand ? Promise.Resolved() : Report(sequence))
            .Then(() => OnSequenceFinished(sequence))
            .Then(this.ReleaseSafe)
            .FinalizeWith(new ErrorHandler().Always(OnFailed));
    }

    private void AnnounceStep()
    {
        if (_step is not null)
        {
            AnalyticsService.SendTutorialEvent("finishedStep", _step.tutorial.id.ToString(), _step.id.ToString());
        }

        TutorialInstanceUpdatedSignal.Dispatch(Instance);
    }

    /// <summary>
    /// The returned promise settles once for the whole exchange: each retry passes the same one on,
    /// so Execute keeps waiting while the player decides.
    /// </summary>
    private IPromise Report(TutorialSequenceVO sequence)
    {
        CancelReminder();
        var reported = new Promise();
        Send(sequence, reported);
        return reported;
    }

    // A refused report says so and may be sent again. Put off, or with no way to ask, the lesson stays unfinished and
    // comes again.
    private void Send(TutorialSequenceVO sequence, Promise reported) =>
        TutorialService.FinishTutorialSequence(sequence, ChoiceModel.GetPending()).Then(reported.Resolve, error =>
        {
            // The player needs the input to answer the dialog. It goes off again when a retry is
            // sent.
            WidgetInput.Enabled = true;
            if (!AskToSendAgain(() => Send(sequence, reported), () => reported.Reject(error)))
            {
                reported.Reject(error);
            }
        });

    /// <summary>
    /// Returns false when there is no message factory or it shows no message. Neither callback
    /// could then run, so Send has to reject the promise itself.
    /// </summary>
    private static bool AskToSendAgain(Action again, Action later) =>
        UiMessageFactory.instance?.ShowDecisionMessage(
            VellLocalization.Get("tutorial_finish_failed"),
            VellLocalization.Get("tutorial_finish_failed_headline"),
            "tutorial_finish_retry",
            "dialog_tutorial_later_short",
            () =>
            {
                WidgetInput.Enabled = false;
                again();
            },
            later) is not null;

    private void CancelReminder()
    {
        if (LocalNotificationService.GetPermissionStatus() == NotificationStatus.Allowed)
        {
            LocalNotificationService.CancelLocalNotification(NotificationType.TUTORIAL_NOT_FINISHED, (int)NotificationType.TUTORIAL_NOT_FINISHED);
        }
    }

    private void OnSequenceFinished(TutorialSequenceVO sequence)
    {
        AnalyticsService.SendTutorialEvent("finishedSequence", sequence.id.ToString());
        TrackSessionRecordingEventSignal.Dispatch($"tutorial:finishedSequence:{sequence.id}");
        // The choices stop being pending before a successor starts, so conditions that ask for
        // them can hold from here on.
        ChoiceModel.Commit();
        // A successor that the server has already seen finished would bring back its scripted data.
        if (sequence.nextSequence is { HasFirstStep: true } next && !Instance.IsFinished(next))
        {
            // The chain goes on, so the queue keeps its head and the back key stays off. EndChain
            // runs only when no successor starts.
            StartTutorialSequenceSignal.Dispatch(next);
        }
        else
        {
            AnnounceStep();
            TutorialFinishedSignal.Dispatch(Instance);
            TutorialQueue.EndChain();
        }

        // MockDataMode stays true while this sequence counts as unfinished, so an immediate
        // LeaveMockData would return without cleaning up.
        if (sequence is { mockDataMode: true, onDemand: false } && !Instance.IsFinished(sequence))
        {
            // The push that marks the sequence finished is still on its way.
            GameTimer.PromiseTimer.WaitUntil(() => Instance.IsFinished(sequence)).Done(LeaveMockData);
        }
        else
        {
            LeaveMockData();
        }
    }

    /// <summary>
    /// Acts only when the mode was on before the step and is off now. With two mock-data sequences
    /// left, finishing the first changes nothing, and finishing the second cleans up. The flag
    /// mockDataCleanedUp keeps a replay from reporting it twice.
    /// </summary>
    private void LeaveMockData()
    {
        if (!_wasMockDataMode || TutorialModel.MockDataMode || Instance.mockDataCleanedUp)
        {
            return;
        }

        Instance.mockDataCleanedUp = true;
        AnalyticsService.TutorialFinished(GameTimer.Now - PlayerModel.MyPlayer.creationTimeInMilliseconds);
        TrackSessionRecordingEventSignal.Dispatch("tutorial:mandatorypartfinished");
        CleanupTutorialSignal.Dispatch();
    }

    // Failing skips the command that would have switched the input on again.
    private void OnFailed()
    {
        WidgetInput.Enabled = true;
        TutorialQueue.EndChain();
        TutorialInstanceUpdatedSignal.Dispatch(Instance);
        Fail();
    }
}
