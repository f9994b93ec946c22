using System.Text.Json.Serialization;
using Generated.Tallis.Modules.Negotiation;

namespace Pitchdesk.LocalServer;

public enum TalksKind
{
    Market,
    Listing,
    Extension,
    Academy,
}

/// <summary>A negotiation as it is stored: the record that the client sees, and what only the server knows.</summary>
public sealed record Talks(Negotiation Record, TalksKind Kind)
{
    /// <summary>The least that the selling club takes.</summary>
    public long LowestFee { get; set; }

    [JsonIgnore]
    public string PlayerId => Record.FieldPlayerDesc.Id;

    /// <summary>The club that the player had when the talks began.</summary>
    [JsonIgnore]
    public string OwnerId => Record.FieldPlayerDesc.ClubDesc.Id;

    [JsonIgnore]
    public bool IsRunning => Record.State is not (NegotiationState.Aborted or NegotiationState.Finished);

    /// <summary>Such a player is in no squad, and is kept among the club-less players while the talks run.</summary>
    [JsonIgnore]
    public bool IsAboutOutsider => Kind is TalksKind.Market or TalksKind.Academy;
}
