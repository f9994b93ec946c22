using Tarn.Core.Services.Publisher;

namespace Orvex.VELL.Common;

/// <summary>Hands out the one publisher of each channel.</summary>
public interface IChannelEventPublisherProvider
{
    /// <summary>Only the first call for a channel uses <paramref name="auth"/>.</summary>
    ChannelEventPublisher GetChannelEventPublisher(string channelId, ModelAuth auth = ModelAuth.Required);
}
