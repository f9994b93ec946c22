using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.deeplinking.model.vo;

/// <summary>An invite into a friend's league, as its link names it.</summary>
public sealed class DeepLinkCompetitionInviteVO(string hostId, string inviteId)
{
    static DeepLinkCompetitionInviteVO() => Statics.OnReset(() => CachedInstance = null);

    /// <summary>An invite that arrived during the tutorial and waits for its end.</summary>
    public static DeepLinkCompetitionInviteVO? CachedInstance { get; set; }

    public string hostId { get; } = hostId;

    public string inviteId { get; } = inviteId;

    public string ToLink() =>
        $"{new Uri(new Uri(Constants.DEEP_LINK_URL), "/cf/dl")}?type=CompetitionInvite"
        + $"&host={Uri.EscapeDataString(hostId)}&inv={Uri.EscapeDataString(inviteId)}";
}
