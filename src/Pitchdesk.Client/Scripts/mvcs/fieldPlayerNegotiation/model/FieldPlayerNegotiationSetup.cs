using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model;

/// <summary>What the negotiation screen is opened with.</summary>
public sealed class FieldPlayerNegotiationSetup
{
    public required FieldPlayerVO fieldPlayer { get; init; }

    /// <summary>A negotiation that the opener already holds.</summary>
    public NegotiationVO? negotiation { get; init; }

    public FieldPlayerDetailState state { get; init; }
    public bool directPurchase { get; init; }
    public NegotiationOrigin origin { get; init; }

    /// <summary>The country of the market that lists the player.</summary>
    public string CountryCode { get; init; } = "";
}
