namespace Pitchdesk.LocalServer;

/// <summary>Carries the modules' announcements to each other, at once and inside the running transaction.</summary>
internal sealed class EventBus
{
    private readonly List<(int Order, Delegate Listener)> _listeners = [];

    public void Listen<TEvent>(Action<TEvent> listener, int order) =>
        _listeners.Insert(_listeners.FindLastIndex(other => other.Order <= order) + 1, (order, listener));

    public void Raise<TEvent>(TEvent announcement)
    {
        foreach (var (_, listener) in _listeners)
        {
            (listener as Action<TEvent>)?.Invoke(announcement);
        }
    }
}
