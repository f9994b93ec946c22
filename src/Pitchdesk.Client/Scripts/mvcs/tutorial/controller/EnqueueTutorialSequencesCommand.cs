using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.controller;

/// <summary>Queues the first of the offered sequences, and starts it when it is at the head.</summary>
public sealed class EnqueueTutorialSequencesCommand : Command
{
    [Inject] public List<TutorialSequenceVO> Sequences { get; set; } = null!;
    [Inject] public bool Force { get; set; }
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public ITutorialQueueModel TutorialQueue { get; set; } = null!;

    // The game context binds these two, so a sequence that is offered during the login has to wait for the next offer.
    [Inject(Optional = true)] public StartTutorialSequenceSignal? StartTutorialSequenceSignal { get; set; }
    [Inject(Optional = true)] public StartupMessageValidator? StartupMessageValidator { get; set; }

    public override void Execute()
    {
        if (StartTutorialSequenceSignal is null
            || TutorialModel.TutorialInstance.currentSequence is not null
            || !(Force || StartupMessageValidator?.IsReadyForTutorial() == true)
            || Sequences is not [var first, ..])
        {
            return;
        }

        TutorialQueue.Enqueue(first);
        if (TutorialQueue.Peek() == first)
        {
            HardwareBackButtonListener.SetEnabled(false);
            StartTutorialSequenceSignal.Dispatch(first);
        }
    }
}
