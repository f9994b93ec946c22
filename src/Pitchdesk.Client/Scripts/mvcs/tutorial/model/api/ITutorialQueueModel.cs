using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.model.api;

/// <summary>The sequences waiting to start. The head is the one that runs or is about to.</summary>
public interface ITutorialQueueModel
{
    TutorialSequenceVO? Current { get; set; }

    TutorialSequenceVO? Dequeue();

    /// <summary>A sequence that is already queued keeps its place.</summary>
    void Enqueue(TutorialSequenceVO sequence);

    TutorialSequenceVO? Peek();
}
