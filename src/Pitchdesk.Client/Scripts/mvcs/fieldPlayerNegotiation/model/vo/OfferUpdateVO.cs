using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Negotiation;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model.vo;

/// <summary>A change that a step makes to the offer: its state, and the one value that it changes.</summary>
public sealed class OfferUpdateVO
{
    public NegotiationState negotiationState { get; set; }
    public FieldPlayerPromise rolePromise { get; set; } = FieldPlayerPromise.perspective;
    public int contractDuration { get; set; }
    public long transferFeeOffer { get; set; }
}
