using Generated.Orvex.Types;

namespace Tarn.Core.Services.Publisher;

/// <summary>Takes the pushed events of one channel from the gateway.</summary>
public interface IChannelEventHandler
{
    void HandleServerChannelEvent(ServerChannelEvent serverChannelEvent, long index);
}
