using Tarn.Core.Events;

namespace Tarn.Core.Services.Publisher;

/// <summary>Listens to one kind of channel event.</summary>
public interface IEventReceived<in T> : EventRegistry.IListener
{
    void OnEventReceived(T e);
}
