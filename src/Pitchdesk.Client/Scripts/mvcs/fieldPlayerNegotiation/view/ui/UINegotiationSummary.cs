/*
 * Shows the agreed role, duration and fee once a negotiation reaches its summary or is finished.
 * It only reads the negotiation: the inherited Data setter triggers each render, and no offer is
 * dispatched from here. The fee line has three forms, for an extension, a free transfer and a paid
 * one.
 */
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Negotiation;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.view.ui;

/// <summary>What has been agreed, from which the contract is signed.</summary>
public sealed class UINegotiationSummary : UINegotiationContent
{
    private static readonly CurrencyFormatter Formatter = new();

    public required Label headlineLabel { get; init; }
    public required Label rolePromiseValue { get; init; }
    public required Label contractDurationValue { get; init; }
    public required Label transferFeeValue { get; init; }
    public IReadOnlyList<SceneObject> transferLockdown { get; init; } = [];

    public override bool IsResponsible(NegotiationState state) =>
        state is NegotiationState.OfferSummary or NegotiationState.Finished;

    /// <summary>
    /// Nothing is left to haggle over in this step, so offer and claim count as equal whatever the
    /// negotiation holds.
    /// </summary>
    public override bool IsOfferEqualClaim(NegotiationVO negotiation) => true;

    protected override void Init() =>
        WidgetUtils.LocalizeLabel(headlineLabel, $"{baseKey}_title_{KeyOf(NegotiationState.Finished)}");

    protected override void RenderNegotiation()
    {
        if (_data is not { } negotiation)
        {
            return;
        }

        // The claim label is required by the base class but has nothing to say here, so it is
        // emptied.
        WidgetUtils.UnLocalizeLabel(claimLabel, "");
        WidgetUtils.LocalizeLabel(rolePromiseValue, $"property_fieldplayer_promise_{KeyOf(negotiation.Terms.promise)}");
        // SeasonCountRenderer.Text returns wording that is already localized, so it is set as
        // plain text and not as a key.
        WidgetUtils.UnLocalizeLabel(contractDurationValue, SeasonCountRenderer.Text(negotiation.Terms.contractDuration));
        var isExtension = negotiation.IsContractExtension;
        // Tested before the fee, because an extension involves no transfer: a transferValue of 0
        // would otherwise be announced as a free transfer.
        if (isExtension)
        {
            WidgetUtils.UnLocalizeLabel(transferFeeValue, "-");
        }
        else if (negotiation.transferValue == 0)
        {
            // A youth of the academy, or a player whose club waives its fee, comes for nothing, which a bare 0 hides.
            WidgetUtils.LocalizeLabel(transferFeeValue, "screen_negotiation_summary_fee_free");
        }
        else
        {
            WidgetUtils.UnLocalizeLabel(transferFeeValue, Formatter.Format(negotiation.transferValue));
        }
        // The transfer-only objects are shown for a transfer and hidden for an extension.
        GameObjectUtil.SetActive(transferLockdown, !isExtension);
    }
}
