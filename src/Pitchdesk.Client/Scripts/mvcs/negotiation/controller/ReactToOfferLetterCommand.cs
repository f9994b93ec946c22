/*
 * Lets the manager confirm his answer to an offer and then sends it. Execute builds the dialog's
 * text from the letter and hands over OnConfirm and Fail as the two outcomes. OnConfirm marks the
 * offer in the letter itself, calls the service, and puts the mark back if the call fails.
 */
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using InboxOffer = Generated.Tallis.Inbox.Offer;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.controller;

/// <summary>Accepts or declines another club's offer from the inbox, after asking the manager once more.</summary>
public sealed class ReactToOfferLetterCommand : Command
{
    [Inject] public LetterVO Letter { get; set; } = null!;
    [Inject] public bool Accepted { get; set; }
    [Inject] public INegotiationService NegotiationService { get; set; } = null!;

    public override void Execute()
    {
        // The dialog answers after Execute has returned, so the command must stay alive until
        // then; each outcome ends in Release or Fail.
        Retain();
        var dialog = $"messaging_message_negotiation_offer_{(Accepted ? "accept" : "decline")}_dialog";
        var body = LetterUtil.ReplaceKeys(
            VellLocalization.Get($"{dialog}_body"),
            placeholder => LetterUtil.FormatValue(placeholder, key => LetterUtil.ResolveEntityValue(key, Letter)));
        UiMessageFactory.ShowDefaultDecisionMessage(body, VellLocalization.Get($"{dialog}_headline"), OnConfirm, Fail);
    }

    private void OnConfirm()
    {
        // A letter without an offer stops here too, not just one whose offer is already answered.
        if (Letter.payload.GetValueOrDefault(LetterVO.OfferField)?.Offer is not { State: InboxOffer.Types.State.Open } offer)
        {
            Log.Error("tried to react to offer twice");
            Fail();
            return;
        }

        // Set before the call, so that a second confirmation while the first is under way fails
        // the check above.
        offer.State = Accepted ? InboxOffer.Types.State.Accepted : InboxOffer.Types.State.Rejected;
        NegotiationService.ReactToOfferLetter(Letter.id, Accepted).Then(Release).FinalizeWith(new ErrorHandler().Always(() =>
        {
            // Reopened so that the manager can try again after an error.
            offer.State = InboxOffer.Types.State.Open;
            Fail();
        }));
    }
}
