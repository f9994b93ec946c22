namespace com.brambleworks.pitchdesk.mvcs.game.model.vo;

/// <summary>The way by which the manager came to a negotiation.</summary>
public enum NegotiationOrigin
{
    None,
    Default,
    DirectLink,
    ContractExtension,
    TransferMarket,
    Academy,
}
