/*
 * Runs the release-fee step of a negotiation. The inherited Data setter calls Init once and then
 * RenderNegotiation for each negotiation it is given, which works out a ReleaseFeeRange and places
 * the slider by it. Dragging only rewrites the fee label; letting go dispatches the fee through
 * OfferValueChangedSignal. Both read the slider through GetLongInput and the stored range, so the
 * range and the slider's steps and position must change together.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Negotiation;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.view.ui;

/// <summary>The release fee: a slider around the selling club's claim, and the patience that the club has left.</summary>
public sealed class UIClubNegotiation : UINegotiationContent
{
    private const int Stages = 5;

    private readonly CurrencyFormatter _formatter = new();
    /// <summary>
    /// Drawn from the seed of the player's id on the first render and then kept, so later renders
    /// reuse the same shares.
    /// </summary>
    private (float Min, float Max)? _shares;
    private ReleaseFeeRange _range;
    /// <summary>
    /// The negotiation that _range was worked out for. It is null until the first render, so a
    /// negotiation first seen when already accepted still gets a range.
    /// </summary>
    private ObjectId? _rangeOf;

    [Inject] public ClaimedValueProvider? ClaimedValue { get; set; }
    [Inject] public OfferedValueProvider? OfferedValue { get; set; }

    public required Label headlineLabel { get; init; }
    public required Slider slider { get; init; }
    public required Label currentValue { get; init; }
    public required UIAnimatedProgressBar patience { get; init; }

    public override bool IsResponsible(NegotiationState state) =>
        state is NegotiationState.ReleaseFee or NegotiationState.ReleaseFeeAccepted;

    /// <summary>
    /// Fees are not compared here: only a patience of exactly 0 counts as a match.
    /// </summary>
    public override bool IsOfferEqualClaim(NegotiationVO negotiation) => negotiation.patience == 0;

    /// <summary>The fee that the slider stands at.</summary>
    public long GetLongInput() => _range.FeeAt(slider.Value);

    protected override void Init()
    {
        WidgetUtils.LocalizeLabel(headlineLabel, $"{baseKey}_title_{KeyOf(NegotiationState.ReleaseFee)}");
        slider.OnChange.Add(ShowFee);
        slider.OnRelease.Add(() => OfferValueChangedSignal.Dispatch(
            new OfferUpdateVO { negotiationState = NegotiationState.ReleaseFee, transferFeeOffer = GetLongInput() }));
    }

    protected override void RenderNegotiation()
    {
        if (_data is not { fieldPlayer: { } player } negotiation)
        {
            return;
        }

        // Once the fee is agreed the server's claim is that fee, which would set the slider around it anew: the slider stays
        // where the offer left it, and the fee agreed is shown as it is.
        if (negotiation.state != NegotiationState.ReleaseFeeAccepted || !Equals(_rangeOf, negotiation.id))
        {
            // A transfer-market negotiation brings its own price; otherwise the claim comes from
            // the injected provider or, without one, the market value.
            var claimed = negotiation.origin == NegotiationOrigin.TransferMarket ? negotiation.transferValue : Claimed(player);
            var (min, max) = _shares ??= ReleaseFeeRange.SharesFor(player.id.GetSeed());
            // Without a provider the offer starts at the claim. With a claim of 2,000,000 and
            // shares of 0.5 and 1.5, the range runs from 1,000,000 to 3,000,000 in 21 steps, and
            // the slider stands at 0.5, which FeeAt reads back as 2,000,000.
            _range = ReleaseFeeRange.Of(claimed, OfferedValue?.Invoke(player) ?? claimed, min, max);
            _rangeOf = negotiation.id;
            slider.Steps = _range.Steps;
            slider.Value = _range.Position;
        }

        slider.Interactable = negotiation.state == NegotiationState.ReleaseFee;

        var isDirect = negotiation.origin == NegotiationOrigin.DirectLink;
        patience.SceneObject.SetActive(!isDirect);
        patience.SetProgressValue(negotiation.patience, animate: negotiation.releaseFeeOffer > 0);
        // Called even when the slider was left alone, because on acceptance the label has to
        // change from the slider's fee to the agreed one.
        ShowFee();
        RenderTexts(negotiation, isDirect);
    }

    private long Claimed(FieldPlayerVO player) => ClaimedValue?.Invoke(player) ?? player.marketValue;

    /// <summary>
    /// An accepted negotiation with a transferValue of 0 still shows the slider's fee.
    /// </summary>
    private void ShowFee() => currentValue.Text = _formatter.Format(
        _data is { state: NegotiationState.ReleaseFeeAccepted, transferValue: > 0 } agreed ? agreed.transferValue : GetLongInput());

    private void RenderTexts(NegotiationVO negotiation, bool isDirect)
    {
        // A direct link has a fixed price, so both texts quote transferValue and the return skips
        // the wording that depends on state and patience.
        if (isDirect)
        {
            var value = CurrencyFormatter.FormatCurrency(negotiation.transferValue);
            WidgetUtils.LocalizeLabel(descriptionLabel, "screen_negotiation_body_direct_transfer_description", value);
            claimTypewriter?.Enabled = false;
            WidgetUtils.LocalizeLabel(claimLabel, "screen_negotiation_body_direct_transfer_claim", value);
            return;
        }

        // Once the club has answered for good, the slider is locked: asking to drag it would no longer hold.
        var answered = negotiation.state is NegotiationState.ReleaseFeeAccepted or NegotiationState.Aborted;
        // States other than the two final ones share the description of the release-fee step. The
        // duration reads 0 while there is no player offer.
        WidgetUtils.LocalizeLabel(descriptionLabel, $"{baseKey}_description_{KeyOf(answered ? negotiation.state : NegotiationState.ReleaseFee)}",
            $"{negotiation.fieldPlayerOffer?.contractDuration ?? 0}");
        var stem = $"{baseKey}_claim_{KeyOf(negotiation.state)}";
        switch (negotiation.state)
        {
            case NegotiationState.ReleaseFee:
                // Picks one of six texts, 0 to 5. Halves go to the even number: a patience of 0.5
                // gives 2.5 and so stage 2, while 1 gives stage 5.
                var stage = (int)Math.Round(Math.Clamp(negotiation.patience, 0, 1) * Stages, MidpointRounding.ToEven);
                WidgetUtils.LocalizeLabel(claimLabel, $"{stem}_{stage}", stage);
                break;
            case NegotiationState.ReleaseFeeAccepted or NegotiationState.Aborted:
                WidgetUtils.LocalizeLabel(claimLabel, stem);
                break;
        }
    }
}
