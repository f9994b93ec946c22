/*
 * Reads a friendly match link into a user id, a delay and a side; only the user id is required,
 * and without it FromDictionary returns null.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.deeplinking.model.vo;

/// <summary>A challenge to a friendly by another manager.</summary>
public sealed class DeepLinkFriendlyMatchVO(ObjectId userId, int delay, bool opponentIsGuest) : ADeepLinkVO(DeepLinkTypes.FriendlyMatch)
{
    public const int DefaultDelay = 180;

    public ObjectId userId { get; } = userId;

    public int delay { get; } = delay;

    public bool opponentIsGuest { get; } = opponentIsGuest;

    public static DeepLinkFriendlyMatchVO? FromDictionary(IReadOnlyDictionary<string, string> pairs)
    {
        if (!TryGetFilled(pairs, "userid", out var user))
        {
            return null;
        }

        var delay = DefaultDelay;
        // A failed TryParse leaves 0 in delay, so the default is put back: "abc" gives 180, "-5"
        // stays -5, and a missing delay keeps 180 without a log entry.
        if (TryGetFilled(pairs, "delay", out var text) && !int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out delay))
        {
            Log.Error($"The delay of a friendly match link is no number: {text}");
            delay = DefaultDelay;
        }

        // Case is ignored, and a missing side or another word means false.
        var isGuest = TryGetFilled(pairs, "side", out var side) && side.ToLowerInvariant() == "guest";
        return new(new ObjectId(user), delay, isGuest);
    }
}
