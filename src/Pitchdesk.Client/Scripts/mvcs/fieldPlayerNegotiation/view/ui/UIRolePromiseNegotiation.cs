/*
 * Lets the manager choose the role promised to the player. Init attaches the listener and hands
 * all promises to the selector; each render selects the promise in the negotiation's terms and
 * words the player's claim or answer. A choice made by the manager returns as an index into
 * _offers and is dispatched as an offer. _supressUpdates tells the two apart, since the selector
 * signals both alike.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Negotiation;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.view.ui;

/// <summary>The role that the player is promised.</summary>
public sealed class UIRolePromiseNegotiation : UINegotiationContent
{
    /// <summary>
    /// The selector reports an index, so this list and the selector's options must keep the same
    /// order.
    /// </summary>
    private readonly List<FieldPlayerPromise> _offers = [.. FieldPlayerPromise.GetAll()];
    private bool _supressUpdates;

    public required UIOfferSelector offerSelector { get; init; }

    public override bool IsResponsible(NegotiationState state) => state == NegotiationState.RolePromise;

    public override bool IsOfferEqualClaim(NegotiationVO negotiation) =>
        negotiation.fieldPlayerClaims.promise == negotiation.Terms.promise;

    protected override void Init()
    {
        offerSelector.valueChangedSignal.AddListener(OnSelectionChanged);
        offerSelector.SetOptions(_offers.Cast<object>());
    }

    protected override void RenderNegotiation()
    {
        if (_data is not { } negotiation)
        {
            return;
        }

        // The listener stays attached during a render, and setting Selection dispatches when the
        // value shown changes. The flag keeps that from going out as an offer, and must be cleared
        // again or the manager's own choices would be dropped.
        _supressUpdates = true;
        offerSelector.SetEnabled(true);
        offerSelector.Selection = negotiation.Terms.promise;
        _supressUpdates = false;
        // The keys are written out instead of using baseKey, so an extension gets the same wording
        // as a transfer.
        var claim = IsOfferEqualClaim(negotiation)
            ? $"screen_negotiation_body_claim_{KeyOf(negotiation.fieldPlayerClaims.promise)}"
            : $"screen_negotiation_body_claim_response_{GetOfferClaimTendencyLocalizationSuffix()}";
        WidgetUtils.LocalizeLabel(claimLabel, claim);
        Describe(negotiation.Terms.promise);
    }

    public override void SetInteractable(bool interactable) => offerSelector.SetInteractable(interactable);

    protected override void OnDestroy()
    {
        offerSelector.valueChangedSignal.RemoveListener(OnSelectionChanged);
        base.OnDestroy();
    }

    private void Describe(FieldPlayerPromise promise) =>
        WidgetUtils.LocalizeLabel(descriptionLabel, $"screen_negotiation_body_description_{KeyOf(promise)}");

    private void OnSelectionChanged(int index)
    {
        if (_supressUpdates || _data is null)
        {
            return;
        }

        OfferValueChangedSignal.Dispatch(new OfferUpdateVO { negotiationState = _data.state, rolePromise = _offers[index] });
        // Updates the description at once, without waiting for the negotiation to be rendered
        // again.
        Describe(_offers[index]);
    }
}
