using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using Generated.Tallis.Modules.Negotiation;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.config;

/// <summary>Opens the screen's negotiation, then prices the sign action.</summary>
public sealed class InitFieldPlayerNegotiationSignal : Signal<FieldPlayerNegotiationSetup, AdPricingAction>;

public sealed class FieldPlayerChangedSignal : Signal<FieldPlayerVO>;

/// <summary>Sends the offer of the confirmed step.</summary>
public sealed class UpdateFieldPlayerOfferSignal : Signal<NegotiationVO, NegotiationState>;

/// <summary>Keeps an edited offer on the client.</summary>
public sealed class ChangeOfferSignal : Signal<NegotiationVO, OfferUpdateVO>;

public sealed class ChangeReleaseFeeSignal : Signal<NegotiationVO, OfferUpdateVO>;

public sealed class AcceptReleaseFeeSignal : Signal<NegotiationVO>;

/// <summary>The player went elsewhere while the contract was being signed.</summary>
public sealed class SignFieldPlayerErrorSignal : Signal;

public sealed class SignContractSignal : Signal<SignContractSignal.Data, AdPricingActionInvocation>
{
    public void Dispatch(Data data) => Dispatch(data, AdPricingActionInvocation.AdFree);

    public sealed record Data(FieldPlayerVO FieldPlayer, Action? OnSuccess = null, Action? OnFail = null);
}
