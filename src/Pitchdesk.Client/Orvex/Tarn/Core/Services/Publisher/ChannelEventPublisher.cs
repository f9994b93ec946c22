/*
 * Delivers the pushed events of a channel and resumes after a reconnect where reading stopped. The
 * constructor registers with the gateway, loads the stored position and only then starts
 * listening, since the subscription request carries that position. The base class decides when to
 * call Subscribe and UnSubscribe as the connection comes and goes. Incoming events go to the
 * handlers that match their module and event type, after which the position moves forward and is
 * stored.
 */
using Generated.Orvex.Types;
using Generated.Tallis;
using Google.Protobuf;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Gateway;
using Tarn.Core.Services.Network;
using Tarn.Core.Utilities;

namespace Tarn.Core.Services.Publisher;

/// <summary>Stays subscribed to one channel, hands its events to their listeners and remembers how far it has read.</summary>
public sealed class ChannelEventPublisher : ASubscriber, IChannelEventHandler
{
    private readonly IGateway _gateway;
    private readonly string _channelId;
    private readonly ModelAuth _auth;
    private readonly ILocalStorageService _dataStore;
    private readonly List<Handler> _handlers = [];
    /// <summary>
    /// The highest index handled so far, 0 when nothing is stored. It only grows once it has been
    /// loaded.
    /// </summary>
    private long _latestIndex;

    public ChannelEventPublisher(
        IGateway gateway, IWebsocket websocket, string channelId, ModelAuth auth, ILocalStorageService dataStore)
        : base(websocket)
    {
        _gateway = gateway;
        _channelId = channelId;
        _auth = auth;
        _dataStore = dataStore;
        gateway.RegisterChannelEventHandler(channelId, this);

        // An unreadable position only means that old events are delivered again.
        dataStore.GetLong(PositionKey, 0).Recover(_ => 0).Done(index =>
        {
            // Must precede StartListening, which may subscribe at once and sends this value.
            _latestIndex = index;
            StartListening();
        });
    }

    private string PositionKey => $"latest_channel.{_channelId}";

    public ChannelEventPublisher WithListener<TEvent>(
        IEventReceived<TEvent> listener, ModuleType moduleType, int eventType, MessageParser<TEvent> parser)
        where TEvent : IMessage<TEvent>
    {
        AddListener(listener, moduleType, eventType, parser);
        return this;
    }

    /// <summary>A listener that is added twice receives each event twice.</summary>
    public void AddListener<TEvent>(
        IEventReceived<TEvent> listener, ModuleType moduleType, int eventType, MessageParser<TEvent> parser)
        where TEvent : IMessage<TEvent>
    {
        // The closure holds the typed listener and parser, so handlers of different event types
        // fit in one list. The bytes are parsed anew for each handler.
        _handlers.Add(new Handler(listener, moduleType, eventType, bytes => listener.OnEventReceived(parser.ParseFrom(bytes))));
        // Gives a rejected subscription another chance. Before the position is loaded nothing is
        // wanted yet, so no request goes out.
        RetryFailedSubscription();
    }

    /// <summary>
    /// Removes duplicates of this listener for the given kind as well, but keeps its other kinds.
    /// The channel stays subscribed even with no handler left.
    /// </summary>
    public void RemoveListener<TEvent>(IEventReceived<TEvent> listener, ModuleType moduleType, int eventType) =>
        _handlers.RemoveAll(handler => ReferenceEquals(handler.Listener, listener) && handler.Takes(moduleType, eventType));

    public void HandleServerChannelEvent(ServerChannelEvent serverChannelEvent, long index)
    {
        var module = (ModuleType)serverChannelEvent.ModuleType;
        // FindAll returns a new list, so a listener may add or remove handlers during delivery;
        // such changes take effect with the next event.
        foreach (var handler in _handlers.FindAll(handler => handler.Takes(module, serverChannelEvent.EventType)))
        {
            handler.InvokeListener(serverChannelEvent.Event);
        }

        // The position moves after the handlers have returned, so an event whose handler throws is
        // not marked as read. With 7 stored, index 5 is still delivered but leaves 7, and index 8
        // replaces it. Events that no handler takes also advance it.
        if (index > _latestIndex)
        {
            _latestIndex = index;
            _dataStore.SetLong(PositionKey, index);
        }
    }

    /// <summary>
    /// Runs for every new subscription, so a reconnect asks with the position reached by then and
    /// not with the one loaded at the start.
    /// </summary>
    protected override IPromise Subscribe() => _gateway.SubscribeChannel(_auth, _channelId, _latestIndex);

    protected override IPromise UnSubscribe() => _gateway.UnsubscribeChannel(_auth, _channelId);

    private sealed record Handler(object Listener, ModuleType ModuleType, int EventType, Action<ByteString> InvokeListener)
    {
        public bool Takes(ModuleType moduleType, int eventType) => moduleType == ModuleType && eventType == EventType;
    }
}
