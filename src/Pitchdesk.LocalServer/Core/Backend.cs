using System.Diagnostics;
using Generated.Orvex.Errors;
using Generated.Orvex.Modules.Gateway;
using Generated.Tallis;
using Google.Protobuf;
using Microsoft.Data.Sqlite;
using FrameKind = Generated.Orvex.Modules.Gateway.ServerFrame.Types.Kind;

namespace Pitchdesk.LocalServer;

/// <summary>The server without its socket: the store, the modules and the sessions. It does one thing at a time.</summary>
public sealed class Backend : IDisposable
{
    private static readonly Type[] ServiceTypes =
    [
        .. typeof(Backend).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ServerService)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    // Jobs of many clubs can fall due at one instant. Run in turns of this length, they let every client's requests in
    // between, where running them all at once would hold every client until the last was done.
    private static readonly TimeSpan JobTurn = TimeSpan.FromMilliseconds(20);

    private readonly TurnGate _gate = new();
    private readonly Dictionary<Type, ServerService> _services = [];
    private readonly List<Session> _sessions = [];
    private Random? _random;
    private bool _isDisposed;

    /// <summary>Opens the world, or makes a new one, and catches up with whatever fell due while it was closed.</summary>
    public Backend(ServerOptions options)
    {
        Options = options;
        Store = new Store(Database.Open(options));
        Scheduler = new Scheduler(Store.Database);
        Channels = new Channels(Store);
        Replies = new Replies(Store.Database);
        Publisher = new Publisher(this);
        World = new World(Store, options.Seed);
        foreach (var type in ServiceTypes)
        {
            _services[type] = (ServerService)Activator.CreateInstance(type, this)!;
        }

        foreach (var service in _services.Values)
        {
            service.Start();
        }

        // Nobody waits yet, so what fell due while the server was off is done at once.
        using (_gate.Enter())
        {
            RunDueJobs(turn: null);
        }

        Run(() => Events.Raise(new ServerStarted()));
    }

    public ServerOptions Options { get; }

    /// <summary>When the next job falls due, if there is any.</summary>
    public DateTimeOffset? NextDue
    {
        get
        {
            using (_gate.Enter())
            {
                return Scheduler.Next?.Due;
            }
        }
    }

    /// <summary>The moment of the running transaction. For a job it is the moment at which the job fell due.</summary>
    internal DateTimeOffset Now { get; private set; }

    internal Random Random => _random ??= World.NewRandom();

    internal Store Store { get; }

    internal World World { get; }

    internal Scheduler Scheduler { get; }

    internal Channels Channels { get; }

    internal Replies Replies { get; }

    internal Publisher Publisher { get; }

    internal Router Router { get; } = new();

    internal EventBus Events { get; } = new();

    public T Get<T>() where T : ServerService => (T)_services[typeof(T)];

    /// <summary>The documents of a kind. The kind is the name under which they are stored, so it must never change.</summary>
    public Documents<T> Documents<T>(string kind) where T : class => Store.Documents<T>(kind);

    /// <summary>Opens a session. Its frames are handed to <paramref name="send"/>, which must not block or call back.</summary>
    public Session Connect(Action<ServerFrame> send)
    {
        using (_gate.Enter())
        {
            var session = new Session(send);
            _sessions.Add(session);
            return session;
        }
    }

    public void Disconnect(Session session)
    {
        using (_gate.Enter())
        {
            _sessions.Remove(session);
        }
    }

    /// <summary>Answers one request, exactly once, after its commit and after the pushes that it causes.</summary>
    public void Receive(Session session, ClientFrame frame) => Answer(session, frame, () => Router.Dispatch(session, frame));

    /// <summary>Runs work from outside, such as a test's preparations, like a request: one transaction, then the pushes.</summary>
    public T Run<T>(Func<T> work) => Run(work, written: null);

    private T Run<T>(Func<T> work, Action<T>? written)
    {
        using (_gate.Enter())
        {
            ObjectDisposedException.ThrowIf(_isDisposed, this);
            RunDueJobs(JobTurn);
            try
            {
                return Transact(work, written);
            }
            finally
            {
                Publisher.PushChanges(_sessions);
            }
        }
    }

    public void Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    /// <summary>
    /// Readies what the first answers need, for the time between the start and the first client. Each model takes a
    /// turn of its own, so that a client that comes early, whose connection takes a turn too, waits for one at most.
    /// </summary>
    public void WarmUp()
    {
        foreach (var constants in Publisher.Constants)
        {
            using (_gate.Enter())
            {
                if (_isDisposed)
                {
                    return;
                }

                Publisher.WarmUp(constants);
            }
        }
    }

    /// <summary>Runs the jobs that are due by the clock, in turns that let requests in between, and pushes what they changed.</summary>
    public void RunDueWork()
    {
        for (var isDue = true; isDue;)
        {
            using (_gate.Enter())
            {
                if (_isDisposed)
                {
                    return;
                }

                isDue = RunDueJobs(JobTurn);
                Publisher.PushChanges(_sessions);
            }
        }
    }

    public void Dispose()
    {
        using (_gate.Enter())
        {
            _isDisposed = true;
            Store.Database.Dispose();
        }
    }

    internal void Answer(Session session, ClientFrame frame, Func<IMessage?> handle)
    {
        using (_gate.Enter())
        {
            if (_isDisposed)
            {
                return;
            }

            var module = (ModuleType)frame.ModuleType;
            try
            {
                session.Send(FrameKind.Result, module, Reply(session, frame, handle), frame.FrameId);
            }
            catch (Refusal refusal)
            {
                Options.HearRefusal?.Invoke(new RefusedRequest(module, frame.KindId, refusal.Error));
                session.Send(FrameKind.Error, module, refusal.Error, frame.FrameId);
            }
            catch (Exception e)
            {
                Options.ReportProblem($"The request {new Address(module, frame.KindId)} failed: {e}");
                session.Send(FrameKind.Error, module, new Error { Code = Code.Internal }, frame.FrameId);
            }
        }
    }

    /// <summary>
    /// Carries out a request, or finds its answer if it is one that the client sends again after losing the answer
    /// with its connection. A refused request changed nothing, so it is simply carried out again.
    /// </summary>
    private ByteString Reply(Session session, ClientFrame frame, Func<IMessage?> handle)
    {
        var owner = Replies.OwnerOf(session);
        return Run(
            () =>
            {
                if (owner is not null && Replies.Find(owner, frame) is { } kept)
                {
                    return kept;
                }

                var answer = handle()?.ToByteString() ?? ByteString.Empty;
                if (Replies.OwnerOf(session) is { } signedIn && signedIn != owner)
                {
                    Replies.SignedIn(signedIn, frame.FrameId);
                }

                return answer;
            },
            written: answer =>
            {
                if (owner is not null && owner == Replies.OwnerOf(session))
                {
                    Replies.Keep(owner, frame, answer);
                }
            });
    }

    internal T Transact<T>(Func<T> work, Action<T>? written = null)
    {
        _random = null;
        return Store.Transact(work, written);
    }

    /// <summary>Runs due jobs for at most the length of a turn, if one is given, and says whether any are left.</summary>
    private bool RunDueJobs(TimeSpan? turn)
    {
        var now = DateTimeOffset.FromUnixTimeMilliseconds(Options.Clock.GetUtcNow().ToUnixTimeMilliseconds());
        var started = Stopwatch.GetTimestamp();
        while (Scheduler.Next is { } job && job.Due <= now)
        {
            if (Stopwatch.GetElapsedTime(started) > turn)
            {
                Now = now;
                return true;
            }

            Now = job.Due;
            try
            {
                Transact(() =>
                {
                    Scheduler.Run(job);
                    return true;
                });
            }
            catch (Exception e) when (e is not SqliteException)
            {
                // Unless the disk is at fault, trying again would fail again and hold up every job behind this one.
                Options.ReportProblem($"The job \"{job.Name}\" for {job.Key} failed and was dropped: {e}");
                Scheduler.Cancel(job.Name, job.Key);
            }
        }

        Now = now;
        return false;
    }
}
