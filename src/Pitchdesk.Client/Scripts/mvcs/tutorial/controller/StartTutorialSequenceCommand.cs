/*
 * Starts a sequence as a small transaction on the shared tutorial instance. Execute takes a
 * backup, runs the preparators and enters the first step; Announce then publishes the new state,
 * or Undo restores the old one. The command is retained throughout and ends with a release or a
 * failure.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.controller;

/// <summary>Prepares a sequence and moves the tutorial to its first step. A start that fails is undone.</summary>
public sealed class StartTutorialSequenceCommand : Command
{
    [Inject] public TutorialSequenceVO Sequence { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public ITutorialQueueModel TutorialQueue { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public TutorialInstanceUpdatedSignal TutorialInstanceUpdatedSignal { get; set; } = null!;

    private TutorialInstanceVO Instance => TutorialModel.TutorialInstance;

    public override void Execute()
    {
        HardwareBackButtonListener.SetEnabled(false);
        // Taken before the preparators run, since they receive the live instance and could change
        // it.
        var backup = Instance.Clone();
        Retain();
        this.PrepareTutorialSequence(TutorialModel, Sequence)
            .Then(() => TutorialModel.StartSequence(Instance, Sequence))
            .Then(Announce, error => Undo(backup, error))
            .FinalizeWith(new ErrorHandler().Always(Fail));
    }

    private void Announce()
    {
        AnalyticsService.SendTutorialEvent("startSequence", $"{Instance.curreontTutorial?.id}", $"{Instance.currentStep?.id}");
        TutorialInstanceUpdatedSignal.Dispatch(Instance);
        this.ReleaseSafe();
    }

    private void Undo(TutorialInstanceVO backup, Exception error)
    {
        Log.Warning($"Tutorial sequence {Sequence.id} did not start: {error.Message}");
        Instance.Revert(backup);
        // Checked after the revert, so it tells whether a sequence was running before this start.
        // If one was, it still owns the queue's head and the disabled back key, and the chain must
        // not be ended.
        if (Instance.currentSequence is null)
        {
            // The last step of the sequence before may still be on screen.
            TutorialInstanceUpdatedSignal.Dispatch(Instance);
            TutorialQueue.EndChain();
        }

        Fail();
    }
}
