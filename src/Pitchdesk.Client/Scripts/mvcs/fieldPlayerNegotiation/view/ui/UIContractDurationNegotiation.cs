/*
 * Lets the manager choose how many seasons the contract runs. Init fills the selector once with 1
 * up to the longest duration allowed; each render then selects the duration in the negotiation's
 * terms and words the claim. A step on the selector comes back as an index into _offers, which is
 * dispatched as an offer and described under the selector.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Negotiation;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.view.ui;

/// <summary>The number of seasons that the contract runs.</summary>
public sealed class UIContractDurationNegotiation : UINegotiationContent
{
    private static readonly string Step = KeyOf(NegotiationState.ContractDuration);

    /// <summary>
    /// Handed to the selector in this order, since the signal carries only an index: index 0 is 1
    /// season, index 2 is 3 seasons.
    /// </summary>
    private readonly List<int> _offers = [];

    public required Label headlineLabel { get; init; }
    public required UIOfferSelector offerSelector { get; init; }

    public override bool IsResponsible(NegotiationState state) => state == NegotiationState.ContractDuration;

    public override bool IsOfferEqualClaim(NegotiationVO negotiation) =>
        negotiation.fieldPlayerClaims.contractDuration == negotiation.Terms.contractDuration;

    protected override void Init()
    {
        var player = _data!.fieldPlayer;
        // _data is set here, as the base setter returns on null before it reaches Init. A maximum
        // of 3 gives 1, 2, 3; without a player the list stays empty.
        _offers.AddRange(Enumerable.Range(1, player is null ? 0 : FieldPlayerUtil.GetOfferMaxSeasons(player, _data)));
        WidgetUtils.LocalizeLabel(headlineLabel, $"{baseKey}_title_{Step}");
        offerSelector.SetOptions(_offers.Cast<object>());
    }

    protected override void RenderNegotiation()
    {
        if (_data is not { } negotiation)
        {
            return;
        }

        // Setting Selection dispatches when the value shown changes. With the listener attached, a
        // mere render would send the negotiation's own duration back as a new offer, so it is
        // detached until the selection stands.
        offerSelector.valueChangedSignal.RemoveListener(OnSelectionChanged);
        offerSelector.SetEnabled(true);
        offerSelector.Selection = negotiation.Terms.contractDuration;
        offerSelector.valueChangedSignal.AddListener(OnSelectionChanged);
        // If offer and claim differ, the player's answer is worded by IsAcceptableOffer, so that
        // must be set before the render for the text to match.
        var claim = IsOfferEqualClaim(negotiation)
            ? $"{baseKey}_claim_{Step}"
            : $"{baseKey}_claim_response_{GetOfferClaimTendencyLocalizationSuffix()}";
        WidgetUtils.LocalizeLabel(claimLabel, claim, SeasonCountRenderer.Text(negotiation.fieldPlayerClaims.contractDuration));
        Describe(negotiation.Terms.contractDuration);
    }

    public override void SetInteractable(bool interactable) => offerSelector.SetInteractable(interactable);

    protected override void OnDestroy()
    {
        offerSelector.valueChangedSignal.RemoveListener(OnSelectionChanged);
        base.OnDestroy();
    }

    // The seasons are worded as the selector words them: "1 season", "3 seasons".
    private void Describe(int seasons) =>
        WidgetUtils.LocalizeLabel(descriptionLabel, $"{baseKey}_description_{Step}", SeasonCountRenderer.Text(seasons));

    // As the role's step does, the line under the selector follows the choice, which would otherwise contradict it until
    // the offer has been sent.
    private void OnSelectionChanged(int index)
    {
        // The selector also dispatches index 0 when it has no options, which would overrun an
        // empty _offers.
        if (_data is not null && index < _offers.Count)
        {
            OfferValueChangedSignal.Dispatch(
                new OfferUpdateVO { negotiationState = _data.state, contractDuration = _offers[index] });
            Describe(_offers[index]);
        }
    }
}
