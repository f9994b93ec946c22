/*
 * Creates a channel's publisher on the first request for its id and keeps it in a dictionary, so
 * that later callers for that id share the same object.
 */
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Gateway;
using Tarn.Core.Services.Network;
using Tarn.Core.Services.Publisher;
using Tarn.Core.Utilities;

namespace Orvex.VELL.Common;

/// <inheritdoc/>
public sealed class ChannelMessagePublisherProvider : IChannelEventPublisherProvider
{
    /// <summary>
    /// Nothing removes an entry, so each publisher is held for as long as this provider lives.
    /// </summary>
    private readonly Dictionary<string, ChannelEventPublisher> _channelEventPublishers = [];

    [Inject] public ILocalStorageService DataStore { get; set; } = null!;

    [Inject] public IGateway Gateway { get; set; } = null!;

    [Inject] public IWebsocket Websocket { get; set; } = null!;

    public ChannelEventPublisher GetChannelEventPublisher(string channelId, ModelAuth auth = ModelAuth.Required)
    {
        if (!_channelEventPublishers.TryGetValue(channelId, out var publisher))
        {
            publisher = new ChannelEventPublisher(Gateway, Websocket, channelId, auth, DataStore);
            _channelEventPublishers.Add(channelId, publisher);
        }

        return publisher;
    }
}
