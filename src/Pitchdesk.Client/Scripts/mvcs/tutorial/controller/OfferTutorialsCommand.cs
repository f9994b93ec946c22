/*
 * Gives its subclasses one fixed flow: Execute asks FindSequences for candidates and dispatches
 * them only if there is at least one.
 */
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.controller;

/// <summary>The base of the commands that offer sequences for the queue, if they find any.</summary>
public abstract class OfferTutorialsCommand : Command
{
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public EnqueueTutorialsSignal EnqueueTutorialsSignal { get; set; } = null!;

    public sealed override void Execute()
    {
        if (FindSequences() is { Count: > 0 } sequences)
        {
            // The false means the offer is not forced, so the start-up check in
            // EnqueueTutorialSequencesCommand still has its say.
            EnqueueTutorialsSignal.Dispatch(sequences, false);
        }
    }

    protected abstract List<TutorialSequenceVO> FindSequences();
}
