/*
 * Stores one document per account, holding its recent events and the last index given out. Publish
 * appends an event and trims the list, Read returns what follows a client's position, and Remove
 * drops events by index. Publisher watches for changes to these documents and sends sessions what
 * Read returns.
 */
using Generated.Orvex.Types;
using Google.Protobuf;

namespace Pitchdesk.LocalServer;

/// <summary>Each account's channel of events. Recent events are kept, so that a client that was away can catch up.</summary>
internal sealed class Channels(Store store)
{
    /// <summary>
    /// Publisher pairs this with an account's id to recognise a changed channel, so documents must
    /// stay keyed by that id.
    /// </summary>
    public const string Kind = "channel";

    private const int KeptMessages = 200;
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(15);

    private readonly Documents<Channel> _channels = store.Documents<Channel>(Kind);

    public static string IdOf(string accountId) => $"acc.{accountId}";

    public long LastIndex(string accountId) => _channels.Find(accountId)?.LastIndex ?? 0;

    public void Publish(string accountId, Address eventType, IMessage payload, DateTimeOffset now)
    {
        var channel = _channels.GetOrAdd(accountId, () => new Channel());
        var envelope = new ServerChannelEvent
        {
            ModuleType = (int)eventType.Module,
            EventType = eventType.Number,
            Event = payload.ToByteString(),
        };
        // The counter is stored apart from the messages, so indices start at 1 and are not reused
        // after removals.
        channel.Messages.Add(new ServerChannel.Types.Message
        {
            Index = ++channel.LastIndex,
            Payload = envelope.ToByteString(),
            Expires = (now + Lifetime).ToStamp(),
            IsOwner = true,
        });
        // At a last index of 250, indices up to 50 go and 51 to 250 stay, fewer if some have
        // expired.
        channel.Messages.RemoveAll(message => message.Index <= channel.LastIndex - KeptMessages || IsExpired(message, now));
    }

    /// <summary>
    /// The position is exclusive, and expired events are skipped even if no later Publish has
    /// trimmed them yet.
    /// </summary>
    public ServerChannel Read(string accountId, long after, DateTimeOffset now) => new()
    {
        ChannelId = IdOf(accountId),
        ChannelMessages =
        {
            _channels.Find(accountId)?.Messages.Where(message => message.Index > after && !IsExpired(message, now)) ?? [],
        },
    };

    public void Remove(string accountId, IList<long> indices) =>
        _channels.Find(accountId)?.Messages.RemoveAll(message => indices.Contains(message.Index));

    private static bool IsExpired(ServerChannel.Types.Message message, DateTimeOffset now) => message.Expires.ToMoment() < now;

    private sealed class Channel
    {
        public long LastIndex { get; set; }

        public List<ServerChannel.Types.Message> Messages { get; init; } = [];
    }
}
