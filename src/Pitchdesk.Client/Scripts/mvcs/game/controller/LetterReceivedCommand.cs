/*
 * Adds the injected letter to the model, marks the negotiations' time stamps as invalid and
 * announces the inbox with the model's letters. A toast linking to the inbox follows if the moment
 * suits.
 */
using com.brambleworks.pitchdesk.mvcs.inbox.config;
using com.brambleworks.pitchdesk.mvcs.inbox.model.api;
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.controller;

/// <summary>Puts a letter that was made on the client into the inbox.</summary>
public sealed class LetterReceivedCommand : Command
{
    [Inject] public LetterVO Letter { get; set; } = null!;
    [Inject] public ILetterModel LetterModel { get; set; } = null!;
    [Inject] public INegotiationModel NegotiationModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public InboxUpdatedSignal InboxUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        // Added first, because the signal below passes on the model's letters and would otherwise
        // lack this one.
        LetterModel.Add(Letter);

        // The letter may belong to any of them.
        NegotiationModel.InvalidateNegotiationTimestamps();
        InboxUpdatedSignal.Dispatch(LetterModel.GetAll());
        // No toast while a tutorial sequence is running, nor for a letter already marked as read.
        if (TutorialModel.TutorialInstance.currentSequence is null && !Letter.read)
        {
            UiMessageFactory.ShowDefaultInfoMessage(VellLocalization.Get("toast_letter_recieved"), MenuLinkOptions.Inbox);
        }
    }
}
