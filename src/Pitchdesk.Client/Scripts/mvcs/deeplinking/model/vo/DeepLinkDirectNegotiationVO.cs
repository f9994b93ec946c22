/*
 * Holds the listing id from a link's "listing" pair; FromDictionary gives null when that pair is
 * missing or blank, which the link's action logs as invalid.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.deeplinking.model.vo;

/// <summary>A shared listing, to negotiate about.</summary>
public sealed class DeepLinkDirectNegotiationVO(ObjectId listingId) : ADeepLinkVO(DeepLinkTypes.DirectNegotiation)
{
    public ObjectId listingId { get; } = listingId;

    public static DeepLinkDirectNegotiationVO? FromDictionary(IReadOnlyDictionary<string, string> pairs) =>
        TryGetFilled(pairs, "listing", out var listing) ? new(new ObjectId(listing)) : null;
}
