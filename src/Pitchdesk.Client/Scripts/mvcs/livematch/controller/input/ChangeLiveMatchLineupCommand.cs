/*
 * Applies a lineup change to the model at once and sends the pending changes to the server, one
 * request at a time. The lock and the queue are static and so shared by all instances: the command
 * that takes the lock owns the request, while later ones queue their change and end. On the
 * answer, Finish confirms the lineup that was sent, replays the queue and sends again if that
 * leaves a valid change, otherwise it frees the lock. An error reverts the model and clears both.
 */
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.validator;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.impl;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Mvcs;
using MatchInput = Generated.Tallis.Modules.Livematch.Input;
using Statics = Pitchdesk.Engine.Statics;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller.input;

/// <summary>Substitutes or moves players. One request is under way at a time; it takes along what was changed meanwhile.</summary>
public sealed class ChangeLiveMatchLineupCommand : AMatchInputCommand
{
    private static readonly Queue<LineupChangeVO> _pendingQueue = [];

    /// <summary>
    /// A copy of the lineup as it was sent, with the requested change already in it.
    /// </summary>
    private LineupVO? _lineupBeforeRequest;

    static ChangeLiveMatchLineupCommand() => Statics.OnReset(Reset);

    public static bool IsLocked { get; private set; }

    [Inject] public LineupChangeVO Change { get; set; } = null!;
    [Inject] public ILineupValidator Validator { get; set; } = null!;
    [Inject] public IMyMatchLineupModel MyMatchLineupModel { get; set; } = null!;
    [Inject] public MyLiveMatchLineupUpdatedSignal MyLiveMatchLineupUpdatedSignal { get; set; } = null!;
    [Inject] public MyLiveMatchLineupCommitedSignal CommitedSignal { get; set; } = null!;

    public static void Reset()
    {
        IsLocked = false;
        _pendingQueue.Clear();
    }

    protected override bool Validate()
    {
        var limit = MatchModel.Constants.MaxSubstitutions;
        // A limit of zero or less turns the substitution check off.
        if (Step is null || (limit > 0 && MyMatchLineupModel.GetDiffFromSnapshot().GetSubstitutionCount() > limit))
        {
            return false;
        }

        Apply(Change);
        MyLiveMatchLineupUpdatedSignal.Dispatch();
        if (IsLocked)
        {
            // Returning false ends this command without OnError, so the change stays applied and
            // the command that holds the lock sends it later.
            _pendingQueue.Enqueue(Change);
            return false;
        }

        // The lock is taken only when a request will really go out; otherwise nothing would come
        // back to free it.
        return IsLocked = PrepareRequest();
    }

    protected override void UpdateInput(MatchInput input) =>
        input.Substitution = new() { Changes = MyMatchLineupModel.GetPendingChanges() };

    /// <summary>
    /// Recorded as a copy because Finish may refill the same Input for a follow-up request, which
    /// would alter the entry in the step.
    /// </summary>
    protected override void OnSuccess(CommitMatchInputResult result) => Step!.Inputs.Add(Input.Clone());

    protected override void OnError()
    {
        MyMatchLineupModel.RevertChanges();
        Reset();
        MyLiveMatchLineupUpdatedSignal.Dispatch();
    }

    protected override void Finish()
    {
        // If the match has moved on from the location of the request, nothing is confirmed or sent
        // again; the lock and the queue are just cleared.
        if (StateLocation.Equals(MatchModel.CurrentLocation))
        {
            // Goes back to what was sent before the queue is replayed. If change A was sent and B
            // was made meanwhile, the model holds both; it is set to A, A is announced as
            // committed, and then B is applied and sent.
            MyMatchLineupModel.Set(_lineupBeforeRequest);
            CommitedSignal.Dispatch(_lineupBeforeRequest!, StateLocation);
            while (_pendingQueue.TryDequeue(out var change))
            {
                Apply(change);
            }

            if (PrepareRequest())
            {
                // The follow-up reuses this command, so returning here keeps it retained and the
                // lock held until the next answer.
                UpdateInput(Input);
                DoSendInput();
                return;
            }
        }

        Reset();
        base.Finish();
    }

    private void Apply(LineupChangeVO change)
    {
        // Removals come first, so that a player in both lists, as when he moves to another slot,
        // ends up in the new one instead of being taken out.
        change.removed.ForEach(slot => MyMatchLineupModel.RemoveFieldPlayer(slot.fieldPlayer));
        change.added.ForEach(slot => MyMatchLineupModel.AddFieldPlayerToSlot(slot.fieldPlayer, slot.slotIndex));
    }

    // A lineup that may not be played stays on the screen, unsent, for the player to complete.
    private bool PrepareRequest()
    {
        _lineupBeforeRequest = MyMatchLineupModel.GetCurrentLineup()?.Clone(false, null);
        return MyMatchLineupModel.GetPendingChanges() is not null
            && Validator.Validate(_lineupBeforeRequest, true, true) == LineupStatus.Valid;
    }
}
