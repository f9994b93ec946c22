using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.transfer.model.vo;
using Generated.Tallis.Modules.Negotiation;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using TransferConstants = Generated.Tallis.Modules.Transfer.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Small rules that the negotiation and transfer screens share.</summary>
public static class NegotiationUtil
{
    /// <summary>
    /// Asks whether to break off the talks. Resolves on yes and is cancelled on no. The question is the same whatever
    /// the club, the player's morale or the constants.
    /// </summary>
    public static IPromise OnCancelNegotiationClicked(
        NegotiationVO? negotiation, ClubVO? myClub, bool hasCriticalMoral, TransferConstants? configuration)
    {
        if (negotiation?.fieldPlayer is null)
        {
            Log.Warning(
                $"Cannot handle OnCancelNegotiationClicked: negotiation null: {negotiation is null} fp null: {negotiation?.fieldPlayer is null}");
            return Promise.Rejected(new OperationCanceledException());
        }

        var answer = new Promise();
        UiMessageFactory.ShowDefaultDecisionMessage(
            VellLocalization.Get("dialog_confirm_negotiation_abortion_body"),
            VellLocalization.Get("dialog_confirm_negotiation_abortion_headline"),
            "dialog_yes",
            "dialog_no",
            answer.ResolveIfPending,
            () => answer.RejectIfPending(new OperationCanceledException()));
        return answer;
    }

    /// <summary>Orders the newest first.</summary>
    public static int CompareByLastModified(NegotiationVO x, NegotiationVO y) => y.lastModified.CompareTo(x.lastModified);

    /// <summary>Whether the talks are with the player himself rather than with his club.</summary>
    public static bool IsFieldPlayerNegotiationStep(NegotiationVO? negotiation) =>
        negotiation?.state is NegotiationState.RolePromise or NegotiationState.ContractDuration or NegotiationState.OfferSummary;

    /// <summary>An estimate of the price, within half of it either way and always the same for one player and price.</summary>
    public static RangeVO<long> GetTransferMarketRange(FieldPlayerVO fp, TransferListingVO? listing)
    {
        double value = (float)(listing?.value ?? fp.marketValue);
        var random = new Random(fp.id.GetSeed());
        return new RangeVO<long>(
            (long)((random.NextDouble() * 0.5 + 0.5) * value), (long)((random.NextDouble() * 0.5 + 1) * value));
    }
}
