/*
 * Keeps tutorial sequences waiting in first-in, first-out order, with a separate slot for the
 * current one. Taking the head does not fill that slot; the caller sets it. An empty queue answers
 * null instead of throwing.
 */
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.model.impl;

/// <inheritdoc cref="ITutorialQueueModel"/>
public sealed class TutorialQueueModel : ITutorialQueueModel
{
    private readonly Queue<TutorialSequenceVO> _queue = [];

    public TutorialSequenceVO? Current { get; set; }

    public TutorialSequenceVO? Dequeue() => _queue.TryDequeue(out var head) ? head : null;

    public void Enqueue(TutorialSequenceVO sequence)
    {
        // A sequence equal to one still waiting is dropped silently; after it has been dequeued it
        // can be added again, even while it is Current.
        if (!_queue.Contains(sequence))
        {
            _queue.Enqueue(sequence);
        }
    }

    public TutorialSequenceVO? Peek() => _queue.TryPeek(out var head) ? head : null;

    public override string ToString() => "Tutorial Queue" + string.Concat(_queue.Select(sequence => $"   Tutorial : {sequence.id}\n"));
}
