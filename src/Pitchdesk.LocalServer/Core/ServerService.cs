using Generated.Tallis;
using Google.Protobuf;

namespace Pitchdesk.LocalServer;

/// <summary>
/// Base of every part of the server that owns documents, jobs or rules. The backend makes one of each subclass;
/// they reach each other with <see cref="Get{T}"/> and keep no state outside the store.
/// </summary>
public abstract class ServerService(Backend backend)
{
    protected ServerOptions Options => backend.Options;

    /// <summary>The moment of the running request, or the moment at which the running job fell due.</summary>
    protected DateTimeOffset Now => backend.Now;

    /// <summary>The dice of the running transaction. The same seed and the same requests give the same rolls.</summary>
    protected Random Random => backend.Random;

    private protected Backend Backend => backend;

    internal void Start() => Register();

    /// <summary>Declares handlers, models, jobs and listeners. All services exist by now, but no transaction runs.</summary>
    protected virtual void Register()
    {
    }

    protected T Get<T>() where T : ServerService => backend.Get<T>();

    /// <summary>A new id of 24 hexadecimal digits.</summary>
    protected string NewId() => backend.World.NewId();

    /// <summary>Dice that roll the same whenever they are asked for the same subject in the same world.</summary>
    protected Random RandomFor(string subject) => backend.World.RandomFor(subject);

    /// <summary>Listens to other services' announcements. Listeners of lower order hear them first.</summary>
    protected void On<TEvent>(Action<TEvent> listener, int order = 0) => backend.Events.Listen(listener, order);

    protected void Raise<TEvent>(TEvent announcement) => backend.Events.Raise(announcement);

    /// <summary>Declares a job. Its name is stored with the schedule, so it must never change.</summary>
    protected void Job(string name, Action<string> run) => backend.Scheduler.Register(name, run);

    /// <summary>Has the job run with this key at the given time, in place of any earlier plan for the same job and key.</summary>
    protected void Schedule(string job, string key, DateTimeOffset due) =>
        backend.Scheduler.Schedule(job, key, due < Now ? Now : due);

    protected void Cancel(string job, string key) => backend.Scheduler.Cancel(job, key);

    /// <summary>Sends an event of the given module on an account's channel, once the transaction has committed.</summary>
    protected void Publish(string accountId, ModuleType module, Enum eventType, IMessage payload) =>
        backend.Channels.Publish(accountId, Address.Of(module, eventType), payload, Now);
}
