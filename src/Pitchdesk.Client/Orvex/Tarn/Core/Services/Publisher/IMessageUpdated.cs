using Tarn.Core.Events;

namespace Tarn.Core.Services.Publisher;

/// <summary>Listens to the versions of a server model.</summary>
public interface IMessageUpdated<in T> : EventRegistry.IListener
{
    void OnMessageUpdated(T model);

    void OnMessageRevoked();
}
