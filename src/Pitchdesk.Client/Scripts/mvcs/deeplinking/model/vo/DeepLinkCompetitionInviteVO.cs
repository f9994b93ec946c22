using Pitchdesk.Client.Device;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.deeplinking.model.vo;

/// <summary>An invite into a friend's league, as its link names it.</summary>
public sealed class DeepLinkCompetitionInviteVO(string hostId, string inviteId) : ADeepLinkVO(DeepLinkTypes.CompetitionInvite)
{
    static DeepLinkCompetitionInviteVO() => Statics.OnReset(() => CachedInstance = null);

    /// <summary>An invite that arrived during the tutorial and waits for its end.</summary>
    public static DeepLinkCompetitionInviteVO? CachedInstance { get; set; }

    public string hostId { get; } = hostId;

    public string inviteId { get; } = inviteId;

    public static DeepLinkCompetitionInviteVO? FromDictionary(IReadOnlyDictionary<string, string> pairs) =>
        pairs.TryGetValue("host", out var host) && host.Length > 0 && pairs.TryGetValue("inv", out var invite) && invite.Length > 0
            ? new(host, invite)
            : null;

    public string ToLink() =>
        $"{LinkActivations.ShareBase}?type=CompetitionInvite&host={Uri.EscapeDataString(hostId)}&inv={Uri.EscapeDataString(inviteId)}";
}
