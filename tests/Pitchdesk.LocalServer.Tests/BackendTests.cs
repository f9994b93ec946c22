/*
 * Runs the server core in the test process and provokes each of its promises through a small
 * nested module. A test mostly sends a note with Write; the module turns it into a stored
 * document, a published event and a scheduled job within one request, and the test then compares
 * frames, models, events or reminders. The text steers the outcome: "refused" and "crash" make the
 * request go wrong, "fail" its later job. After a restart the module has to be registered on the
 * new backend before the client reconnects, which Restart takes care of.
 */
using Generated.Orvex.Modules.Gateway;
using Generated.Orvex.Types;
using Generated.Tallis;
using Generated.Tallis.Modules.Localization;
using Generated.Tallis.Types;
using FrameKind = Generated.Orvex.Modules.Gateway.ServerFrame.Types.Kind;
using GameCode = Generated.Tallis.Errors.Code;
using LocalizationModel = Generated.Tallis.Modules.Localization.ModelType;
using PlatformCode = Generated.Orvex.Errors.Code;

namespace Pitchdesk.LocalServer.Tests;

/// <summary>The promises that the core makes to every module, tried on a small module of notes.</summary>
public sealed class BackendTests : IDisposable
{
    private const ModuleType Notes = ModuleType.Admin;

    private readonly TestServer _server = new();
    private readonly TestClient _client;
    /// <summary>
    /// Set by AddNotesModule and replaced at each restart, so its reminders then start from an
    /// empty list.
    /// </summary>
    private NotesModule _notes = null!;

    public BackendTests()
    {
        AddNotesModule();
        _client = _server.NewAccount();
    }

    /// <summary>
    /// One enum numbers requests, models and events alike: Write is a request, Notes a model and
    /// Written an event. Unknown is registered nowhere, so a request with it has to end in an
    /// error.
    /// </summary>
    private enum Kind
    {
        Write,
        Notes,
        Written,
        Unknown,
    }

    private List<string> MyNotes => [.. _client.Model<StringRange>(Notes, Kind.Notes).Values];

    /// <summary>
    /// Reads the frames that the client holds, so clearing Frames also empties this list.
    /// </summary>
    private List<string> Heard => [.. _client.Events<Key>(Notes, Kind.Written).Select(note => note.TranslationKey)];

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Changes_are_pushed_before_the_result_and_only_to_their_owner()
    {
        var other = _server.NewAccount();
        // The other account subscribes to the same model, so a push that ignored the owner would
        // reach it and show in its frames.
        other.Pushed(Notes, Kind.Notes);
        Assert.Empty(MyNotes);
        _client.Frames.Clear();
        other.Frames.Clear();

        Write("a");

        // The result comes last, so a client that sees its request answered already has the
        // changed model and the event.
        Assert.Equal([FrameKind.Model, FrameKind.Channel, FrameKind.Result], _client.Frames.Select(frame => frame.Kind));
        Assert.Equal(["a"], MyNotes);
        Assert.Empty(other.Frames);
    }

    [Fact]
    public void An_unsubscribed_model_is_no_longer_pushed()
    {
        Assert.Empty(MyNotes);
        var request = new UnsubscribeModelRequest { Subscriptions = { TestClient.Subscription(Notes, Kind.Notes).Subscriptions } };
        _client.Send(ModuleType.Gateway, ClientRequestType.UnsubscribeModel, request);
        Write("a");
        // The write did store "a"; the list stays empty because the client still holds the model
        // that it got before unsubscribing.
        Assert.Empty(MyNotes);
    }

    [Fact]
    public void A_refusal_or_a_crash_leaves_no_document_job_or_event_behind()
    {
        Write("kept");
        Assert.Equal(GameCode.NameNotAllowed, _client.Refused(Notes, Kind.Write, Note("refused")));

        // A second session on the same account collects raw frames, to show that the crash is
        // answered by exactly one error frame and pushes nothing before it.
        List<ServerFrame> frames = [];
        var session = _server.Backend.Connect(frames.Add);
        session.SignIn(_client.AccountId, "");
        _server.Backend.Receive(session, TestClient.Frame(1, Notes, Kind.Write, Note("crash")));
        Assert.Equal(PlatformCode.Internal, Generated.Orvex.Errors.Error.Parser.ParseFrom(Assert.Single(frames).Payload).Code);
        Assert.True(_server.Problems.TryDequeue(out _));

        // Ten minutes outlast each reminder that could have been left: "kept" is due after 4,
        // "crash" after 5 and "refused" after 7. A job that survived its failed request would
        // therefore show among the reminders.
        _server.Advance(TimeSpan.FromMinutes(10));
        Assert.Equal(["kept"], MyNotes);
        Assert.Equal(["kept"], Heard);
        Assert.Equal(["kept"], _notes.Reminders.Select(reminder => reminder.Text));
    }

    [Fact]
    public void Versions_rise_across_a_restart_even_if_the_clock_goes_back()
    {
        var first = _client.Pushed(Notes, Kind.Notes).Created;
        Write("a");
        var second = _client.Pushed(Notes, Kind.Notes).Created;
        // A negative downtime puts the clock back an hour, so versions taken from the time alone
        // would fall below the second one.
        Restart(TimeSpan.FromHours(-1));
        var third = _client.Pushed(Notes, Kind.Notes).Created;

        Assert.True(0 < first && first < second && second < third, $"{first}, {second}, {third}");
    }

    [Fact]
    public void A_channel_replays_only_unseen_and_unexpired_events_and_counts_on_after_a_restart()
    {
        Write("a");
        // A write ends with its result, and the channel frame comes just before it, so the second
        // frame from the end carries the index of "a".
        var seen = ServerChannel.Parser.ParseFrom(_client.Frames[^2].Payload).ChannelMessages[^1].Index;
        Write("b");
        Restart();
        Write("c");
        _client.Frames.Clear();

        // With the index of "a" as the last one seen, only "b" and "c" are replayed, although a
        // restart lies between them.
        _client.SubscribeChannel($"acc.{_client.AccountId}", lastIndex: seen);
        Assert.Equal(["b", "c"], Heard);

        _server.Advance(TimeSpan.FromHours(1));
        Write("d");
        _client.Frames.Clear();
        // The indexes run on through the restart: "a" is seen, "b" is seen + 1 and "c" is seen +
        // 2, which leaves only "d" unseen. The second subscription claims to have seen nothing,
        // but the first three have expired after the hour, so it brings "d" alone again.
        _client.SubscribeChannel($"acc.{_client.AccountId}", lastIndex: seen + 2);
        _client.SubscribeChannel($"acc.{_client.AccountId}", lastIndex: 0);
        Assert.Equal(["d", "d"], Heard);
    }

    [Fact]
    public void Another_account_s_channel_is_refused()
    {
        var spy = _server.NewAccount();
        var channel = $"acc.{_client.AccountId}";
        Assert.Equal(PlatformCode.Invalid, spy.SubscribeChannel(channel, 0).Errored[channel]);
        Write("secret");
        Assert.Empty(spy.Events<Key>(Notes, Kind.Written));
    }

    /// <summary>
    /// The due times follow from the lengths: "abc" after 3 minutes, "fail" after 4, "long note"
    /// after 9. The failing job thus lies between the two others, and "long note" shows that it
    /// does not hold up what comes after it.
    /// </summary>
    [Fact]
    public void Jobs_survive_a_restart_and_run_in_order_at_their_own_time_even_if_one_fails()
    {
        var start = _server.Clock.Now;
        Write("long note");
        Write("fail");
        Write("abc");
        Restart();

        // Moving the clock by hand makes all three jobs overdue at once. Each reminder must still
        // carry its own due time, not the time half an hour later at which it ran.
        _server.Clock.Now += TimeSpan.FromMinutes(30);
        _server.Backend.RunDueWork();
        // A second run must find nothing: finished jobs do not repeat, and the failed one is not
        // tried again.
        _server.Backend.RunDueWork();

        Assert.Equal([("abc", start.AddMinutes(3)), ("long note", start.AddMinutes(9))], _notes.Reminders);
        Assert.Contains("was dropped", Assert.Single(_server.Problems));
        _server.Problems.Clear();
    }

    [Fact]
    public void Only_the_time_and_public_models_work_before_the_sign_in()
    {
        var guest = _server.Connect();
        var time = guest.Send<TimeSyncResult>(ModuleType.Gateway, ClientRequestType.TimeSync, new TimeSyncRequest());
        // The server's time is in nanoseconds, a million to each millisecond of the clock.
        Assert.Equal(_server.Clock.Now.ToUnixTimeMilliseconds() * 1_000_000, time.ServerTime.UnixDateTime);
        var texts = guest.Model<LocalizationServerModel>(ModuleType.Localization, LocalizationModel.ModelLocalization);
        Assert.NotEmpty(texts.LangTexts[(int)Language.En].Texts);

        Assert.All(
            [
                guest.Error(Notes, Kind.Write, Note("a")),
                guest.Error(ModuleType.Gateway, ClientRequestType.SubscribeModel, TestClient.Subscription(Notes, Kind.Notes)),
                guest.Error(ModuleType.Gateway, ClientRequestType.SubscribeChannel, new SubscribeChannelRequest()),
            ],
            error => Assert.Equal(PlatformCode.Unauthenticated, error.Code));
    }

    [Fact]
    public void Unknown_requests_are_errors_and_unknown_models_are_revoked()
    {
        Assert.All(
            [Notes, ModuleType.Cheat, (ModuleType)999],
            module => Assert.Equal(PlatformCode.Invalid, _client.Error(module, Kind.Unknown, Note("a")).Code));
        // An unknown model is answered with a pushed frame that revokes it, where an unknown
        // request gets an error.
        Assert.True(_client.Pushed(ModuleType.Achievements, Kind.Notes).Revoke);
    }

    [Fact]
    public void Every_model_can_be_built_for_a_new_account()
    {
        var request = new SubscribeModelRequest();
        // The addresses come from the publisher's own sources, so a model that is registered later
        // is covered without a change here.
        request.Subscriptions.Add(_server.Backend.Publisher.Sources.Keys.Select(
            address => new ModelSubscription { Module = (int)address.Module, Model = address.Number }));
        _client.Frames.Clear();

        _client.Send(ModuleType.Gateway, ClientRequestType.SubscribeModel, request);

        Assert.True(_client.Frames.Count(frame => frame.Kind == FrameKind.Model) >= request.Subscriptions.Count);
    }

    [Fact]
    public void Warming_up_before_the_first_client_writes_nothing()
    {
        // Takes away the changes left by the setup, so that any found afterwards can only come
        // from the warm-up.
        _server.Backend.Store.TakeChanges();
        var writes = _server.Backend.Store.Database.TotalChanges;

        _server.Backend.WarmUp();

        Assert.Equal(writes, _server.Backend.Store.Database.TotalChanges);
        Assert.Empty(_server.Backend.Store.TakeChanges());
        _server.AssertHealthy();
    }

    [Fact]
    public void The_seed_decides_the_ids()
    {
        // Each server makes its first account here, so the ids are compared at the same point of
        // each seed's sequence.
        using var twin = new TestServer();
        using var stranger = new TestServer(seed: 2);
        Assert.Equal(_client.AccountId, twin.NewAccount().AccountId);
        Assert.NotEqual(_client.AccountId, stranger.NewAccount().AccountId);
    }

    private static Key Note(string text) => new() { TranslationKey = text };

    private void Write(string text) => _client.Send(Notes, Kind.Write, Note(text));

    private void AddNotesModule()
    {
        _notes = new NotesModule(_server.Backend);
        _notes.Start();
    }

    private void Restart(TimeSpan downtime = default)
    {
        _server.Restart(downtime);
        AddNotesModule();
        // Reconnecting succeeds only if the account outlived the restart.
        Assert.True(_client.Reconnect());
    }

    /// <summary>Keeps notes, announces each, and reminds of it after as many minutes as it has letters.</summary>
    private sealed class NotesModule(Backend backend) : ServerModule(backend, Notes)
    {
        private readonly Documents<StringRange> _notes = backend.Documents<StringRange>("notes");

        public List<(string Text, DateTimeOffset At)> Reminders { get; } = [];

        protected override void Register()
        {
            Handle<Key>(Kind.Write, Write);
            // An account without notes gets an empty list that is not stored, so reading the model
            // changes nothing in the store.
            Model(Kind.Notes, accountId => _notes.Find(accountId) ?? new());
            // The throw is evaluated before Add is called, so "fail" leaves no reminder.
            Job("remind", text => Reminders.Add(text == "fail" ? throw new InvalidOperationException() : (text, Now)));
        }

        /// <summary>
        /// The document, the event and the job all come before the refusal or the crash, so that
        /// there is something to undo when the request fails. Moving either check to the top would
        /// leave the test of refusals with nothing to prove.
        /// </summary>
        private void Write(string accountId, Key note)
        {
            var text = note.TranslationKey;
            _notes.GetOrAdd(accountId, () => new()).Values.Add(text);
            Publish(accountId, Kind.Written, note);
            Schedule("remind", text, Now.AddMinutes(text.Length));
            Refusal.If(text == "refused", GameCode.NameNotAllowed);
            if (text == "crash")
            {
                throw new InvalidOperationException();
            }
        }
    }
}
