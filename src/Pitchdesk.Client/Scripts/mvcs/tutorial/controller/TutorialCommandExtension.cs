using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.controller;

/// <summary>What the commands that start a sequence have in common.</summary>
public static class TutorialCommandExtension
{
    /// <summary>Runs all preparators of the sequence side by side. Whatever goes wrong rejects the promise.</summary>
    public static IPromise<TutorialSequenceVO> PrepareTutorialSequence(this Command command, ITutorialModel model, TutorialSequenceVO sequence)
    {
        try
        {
            var preparators = model.GetTutorialPreparatorsBySequence(sequence) ?? [];
            return Promise.All(preparators.ConvertAll(preparator => preparator.PrepareForSequence(sequence, model.TutorialInstance)))
                .Then(() => sequence);
        }
        catch (Exception error)
        {
            Log.Error($"{command.GetType().Name} could not prepare {sequence.id}: {error}");
            return Promise.Rejected<TutorialSequenceVO>(error);
        }
    }

    /// <summary>Gives the back key back and makes room in the queue, once a chain of sequences has ended in any way.</summary>
    public static void EndChain(this ITutorialQueueModel queue)
    {
        HardwareBackButtonListener.SetEnabled(true);
        queue.Dequeue();
    }
}
