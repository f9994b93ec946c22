using com.brambleworks.pitchdesk.mvcs.deeplinking.model;
using com.brambleworks.pitchdesk.mvcs.deeplinking.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Device;

/// <summary>
/// Stands in for the system's handing of links to the game. Two forms open it: the share address of the game's web
/// endpoint and the address that the server's mails carry. A link that arrives before anybody listens, such as the one
/// the game was started with, waits for the first listener.
/// </summary>
public static class LinkActivations
{
    public const int MaxLength = 2000;
    public const string MailAddress = "pitchdesk://open";

    private static readonly List<DeepLinkActivation> Waiting = [];
    private static Action<DeepLinkActivation>? _activated;

    static LinkActivations() => Statics.OnReset(() =>
    {
        _activated = null;
        Waiting.Clear();
    });

    /// <summary>The address that shared links begin with.</summary>
    public static Uri ShareBase { get; } = new(new Uri(Constants.DEEP_LINK_URL), "/cf/dl");

    public static event Action<DeepLinkActivation>? Activated
    {
        add
        {
            _activated += value;
            var waiting = Waiting.ToList();
            Waiting.Clear();
            waiting.ForEach(link => value?.Invoke(link));
        }
        remove => _activated -= value;
    }

    /// <summary>The link's activation, or nothing when it is none of the game's links.</summary>
    public static DeepLinkActivation? Read(string? address)
    {
        var text = address?.Trim() ?? "";
        if (text.Length is 0 or > MaxLength || !Uri.TryCreate(text, UriKind.Absolute, out var uri) || !IsGameLink(uri))
        {
            return null;
        }

        var query = uri.Query.TrimStart('?');
        var pairs = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var part in query.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var (key, value) = part.IndexOf('=') is var at and >= 0 ? (part[..at], part[(at + 1)..]) : (part, "");
            pairs.TryAdd(Decode(key), Decode(value));
        }

        return new DeepLinkActivation(query, pairs);
    }

    /// <summary>Opens a link in the game, as the system does when one is followed; false when it is none of the game's.</summary>
    public static bool Open(string? address)
    {
        if (Read(address) is not { } link)
        {
            return false;
        }

        if (_activated is { } listeners)
        {
            listeners(link);
        }
        else
        {
            Waiting.Add(link);
        }

        return true;
    }

    /// <summary>
    /// Whether a link names a kind of the game's links and holds what that kind needs. A pasted link is often cut short:
    /// followed from a message, the game drops such a link and only logs it, but typed by hand the player is told.
    /// </summary>
    public static bool IsWhole(DeepLinkActivation link) => link.Pairs.GetValueOrDefault("type") switch
    {
        nameof(DeepLinkTypes.DirectNegotiation) => DeepLinkDirectNegotiationVO.FromDictionary(link.Pairs) is not null,
        nameof(DeepLinkTypes.CompetitionInvite) => DeepLinkCompetitionInviteVO.FromDictionary(link.Pairs) is not null,
        nameof(DeepLinkTypes.FriendlyMatch) => !string.IsNullOrWhiteSpace(link.Pairs.GetValueOrDefault("userid")),
        nameof(DeepLinkTypes.Login) => link.Pairs.ContainsKey("code") && link.Pairs.ContainsKey("accountId"),
        _ => false,
    };

    private static bool IsGameLink(Uri uri) =>
        uri.UserInfo.Length == 0
        && (IsAt(uri, ShareBase.Scheme, ShareBase.Authority, ShareBase.AbsolutePath) || IsAt(uri, "pitchdesk", "open", "/"));

    private static bool IsAt(Uri uri, string scheme, string authority, string path) =>
        uri.Scheme == scheme
        && string.Equals(uri.Authority, authority, StringComparison.OrdinalIgnoreCase)
        && uri.AbsolutePath.TrimEnd('/') == path.TrimEnd('/');

    private static string Decode(string text) => Uri.UnescapeDataString(text.Replace('+', ' '));
}
