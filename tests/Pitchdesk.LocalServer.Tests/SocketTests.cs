/*
 * Runs the game server over real web sockets and checks how it treats its connections: limits,
 * restarts, injected faults, malformed messages, ordering, slow readers and busy senders. xUnit
 * creates the class anew for each test, so each has its own server, clock and list of problems,
 * and Dispose fails a test whose server reported one. TestSocket is the client's end, with Send to
 * post a request, NextAnswer to read and Ask to do both. AskTime serves throughout as a sign of
 * life, as it yields null once a connection has been closed.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using Generated.Orvex.Errors;
using Generated.Orvex.Modules.Gateway;
using Generated.Tallis;
using Generated.Tallis.Modules.Metadata;
using Generated.Tallis.Modules.Squad;
using Google.Protobuf;
using ClubDesc = Generated.Tallis.Modules.Club.Desc;
using FrameKind = Generated.Orvex.Modules.Gateway.ServerFrame.Types.Kind;
using GatewayRequest = Generated.Orvex.Modules.Gateway.ClientRequestType;
using MetadataModel = Generated.Tallis.Modules.Metadata.ModelType;
using MetadataRequest = Generated.Tallis.Modules.Metadata.ClientRequestType;
using SquadRequest = Generated.Tallis.Modules.Squad.ClientRequestType;

namespace Pitchdesk.LocalServer.Tests;

public sealed class SocketTests : IDisposable
{
    /// <summary>
    /// The server's time, which a test moves by hand, so a delay of five seconds costs no real
    /// waiting.
    /// </summary>
    private readonly TestClock _clock = new();
    /// <summary>
    /// A concurrent queue, because the server may report a problem while the test itself is
    /// running.
    /// </summary>
    private readonly ConcurrentQueue<string> _problems = [];
    private readonly GameServer _server;

    // These tests are about many connections from one place, which the server otherwise keeps few.
    public SocketTests() => _server = GameServer.Start(new ServerOptions
    {
        Seed = 1,
        Clock = _clock,
        ReportProblem = _problems.Enqueue,
        MaxWaitingConnections = 2000,
        MaxDeviceConnections = 2000,
        SignInTime = TimeSpan.FromMinutes(10),
    });

    /// <summary>
    /// The server is stopped first, so that a problem reported during its shutdown is still in the
    /// queue when it is checked.
    /// </summary>
    public void Dispose()
    {
        _server.Dispose();
        Assert.Empty(_problems);
    }

    /// <summary>
    /// Browsers send an Origin header with a web socket handshake. With one present the connection
    /// must fail to open at all, not merely be closed later.
    /// </summary>
    [Fact]
    public async Task A_browser_s_handshake_is_refused() =>
        await Assert.ThrowsAsync<WebSocketException>(() => TestSocket.Open(_server.Address, origin: "https://example.org"));

    [Fact]
    public async Task An_address_keeps_its_newest_few_connections_that_wait_for_their_sign_in_and_a_device_its_newest_few()
    {
        // Connections are timed by a clock of their own, so the sign-in time can run out here
        // while the game's clock stands still. This server also keeps the default limits, which
        // the shared one raises.
        var connectionClock = new TestClock();
        var options = new ServerOptions { Seed = 1, Clock = _clock, ConnectionClock = connectionClock, ReportProblem = _problems.Enqueue };
        using var server = GameServer.Start(options);
        List<TestSocket> waiting = [];
        for (var i = 0; i < options.MaxWaitingConnections; i++)
        {
            waiting.Add(await TestSocket.Open(server.Address));
        }

        // The limit is already filled, so one more connection pushes out the oldest, waiting[0],
        // and not the newcomer.
        using var newcomer = await TestSocket.Open(server.Address);
        Assert.Null(await AskTime(waiting[0]));

        // Signing in takes waiting[1] out of those that wait, which frees a place: late can
        // connect without pushing anyone out.
        var login = new LoginAutoRequest { Token = await waiting[1].Register() };
        using var late = await TestSocket.Open(server.Address);
        connectionClock.Now += options.SignInTime;
        server.CloseSurplusConnections();
        // When the sign-in time has passed, all that still wait are closed, even the newest. The
        // signed-in waiting[1] is not among them and is looked at further down.
        Assert.All(await Task.WhenAll(waiting.Skip(2).Append(newcomer).Append(late).Select(AskTime)), Assert.Null);

        // These sign in with the token of waiting[1] and fill the device's limit by themselves.
        // Together with waiting[1] that is one too many, so the oldest goes and the new ones stay.
        var device = await Task.WhenAll(Enumerable.Range(0, options.MaxDeviceConnections).Select(async _ =>
        {
            var socket = await TestSocket.Open(server.Address);
            await socket.Ask(ModuleType.Gateway, GatewayRequest.LoginAuto, login);
            return socket;
        }));
        server.CloseSurplusConnections();
        Assert.Null(await AskTime(waiting[1]));
        Assert.All(await Task.WhenAll(device.Select(AskTime)), Assert.NotNull);
        Array.ForEach([.. waiting, .. device], socket => socket.Dispose());
    }

    [Fact]
    public async Task Stopping_cuts_the_connection_and_a_restart_listens_at_the_same_address()
    {
        var address = _server.Address;
        using var before = await TestSocket.Open(address);
        // Stop must both cut the open connection and refuse new ones. The address is kept from
        // before, since the restart has to listen there again.
        _server.Stop();
        Assert.Null(await AskTime(before));
        await Assert.ThrowsAsync<WebSocketException>(() => TestSocket.Open(address));

        _server.Restart();
        using var after = await TestSocket.Open(address);
        Assert.Equal(FrameKind.Result, (await AskTime(after))!.Kind);
    }

    [Fact]
    public async Task Chosen_requests_can_be_refused_dropped_and_delayed()
    {
        using var socket = await TestSocket.Open(_server.Address);
        await socket.Register();
        var patch = new PatchRequest { ManagerName = "Kim" };
        _server.Faults.OnSubscription(ModuleType.Metadata, MetadataModel.Constants, new Fault.Refuse(new Refusal(Code.Maintenance)));
        // The order of these two matters: the drop applies once and takes the first patch, after
        // which the delay meets the second.
        _server.Faults.OnRequest(ModuleType.Metadata, MetadataRequest.PatchMetadata, new Fault.Drop(), times: 1);
        _server.Faults.OnRequest(ModuleType.Metadata, MetadataRequest.PatchMetadata, new Fault.Delay(TimeSpan.FromSeconds(5)));

        // The id of this request is not kept, as it never gets an answer. The next answer after
        // the delay must refer to the second patch.
        await socket.Send(ModuleType.Metadata, MetadataRequest.PatchMetadata, patch);
        var delayed = await socket.Send(ModuleType.Metadata, MetadataRequest.PatchMetadata, patch);
        var subscription = TestClient.Subscription(ModuleType.Metadata, MetadataModel.Constants);
        var refused = await socket.Ask(ModuleType.Gateway, GatewayRequest.SubscribeModel, subscription);
        Assert.Equal(Code.Maintenance, Error.Parser.ParseFrom(refused!.Payload).Code);

        // Moving the clock does not send the delayed answer by itself; RunDueWork carries out what
        // has become due.
        _clock.Now += TimeSpan.FromSeconds(5);
        _server.RunDueWork();
        Assert.Equal(delayed, (await socket.NextAnswer())!.RefFrameId);
        // Three answers left the server: to the registration, the refused subscription and the
        // delayed patch. The dropped request adds none.
        Assert.Equal(3, _server.Traffic?.Sent);
    }

    [Fact]
    public async Task Hostile_messages_get_an_error_or_lose_their_connection_and_change_nothing()
    {
        using var bystander = await TestSocket.Open(_server.Address);
        var login = new LoginAutoRequest { Token = await bystander.Register() };
        var attacker = await SignIn();
        // Taken once both connections are signed in. The sender signs in again after each closure
        // with the same token, and that too must leave the stored contents as they were.
        var before = Contents();
        var random = new Random(4);
        var (errors, closures) = (0, 0);

        for (var i = 0; i < 10_000; i++)
        {
            // Every 500th message goes out as text instead of binary, 20 of the 10,000.
            await attacker.Send(HostileMessage(random), i % 500 == 0 ? WebSocketMessageType.Text : WebSocketMessageType.Binary);
            // One message is settled before the next is sent. An answer has to be an error, and
            // none means that the connection was closed, so a new one is opened to go on with.
            if (await attacker.NextAnswer() is { } answer)
            {
                Assert.Equal(FrameKind.Error, answer.Kind);
                errors++;
            }
            else
            {
                attacker.Dispose();
                attacker = await SignIn();
                closures++;
            }
        }

        attacker.Dispose();
        // Guards the test itself: if nearly all messages met the same fate, the other way of
        // handling them would hardly have been tried.
        Assert.True(errors > 1000 && closures > 1000, $"{errors} errors, {closures} closures");
        Assert.Equal(before, Contents());
        Assert.Equal(FrameKind.Result, (await AskTime(bystander))!.Kind);

        async Task<TestSocket> SignIn()
        {
            var socket = await TestSocket.Open(_server.Address);
            await socket.Ask(ModuleType.Gateway, GatewayRequest.LoginAuto, login);
            return socket;
        }
    }

    [Fact]
    public async Task A_thousand_connections_at_once_get_each_of_their_pipelined_answers_once_and_in_order()
    {
        var sockets = await Task.WhenAll(Enumerable.Range(0, 1000).Select(_ => TestSocket.Open(_server.Address)));
        try
        {
            // Each socket sends all ten requests before it reads anything. Comparing the ids in
            // the order of sending then shows a lost, doubled or swapped answer.
            await Task.WhenAll(sockets.Select(async socket =>
            {
                List<long> asked = [];
                for (var i = 0; i < 10; i++)
                {
                    asked.Add(await socket.Send(ModuleType.Gateway, GatewayRequest.TimeSync, new TimeSyncRequest()));
                }

                foreach (var id in asked)
                {
                    var answer = await socket.NextAnswer();
                    Assert.Equal((FrameKind.Result, id), (answer!.Kind, answer.RefFrameId));
                }
            }));
        }
        finally
        {
            // In a finally block, so that a thousand sockets are released even when an assertion
            // fails.
            Array.ForEach(sockets, socket => socket.Dispose());
        }
    }

    [Fact]
    public async Task A_client_that_never_reads_is_cut_off_before_its_answers_pile_up()
    {
        using var bystander = await TestSocket.Open(_server.Address);
        using var hoarder = await TestSocket.Open(_server.Address);
        await hoarder.Register();
        var random = new Random(2);
        var clubs = Enumerable.Range(0, 20).Select(_ => NpcClubs.Invent(random, 60, 0, ClubDesc.Types.Context.League));
        var request = new GetSquadsRequest { Descriptors = { clubs } };
        // Measured after the request is built, so that the later difference shows what the unread
        // answers leave behind.
        var heap = GC.GetTotalMemory(forceFullCollection: true);

        // Each answer is about 130 KB.
        for (var i = 0; i < 3000; i++)
        {
            // Nothing reads the answers on this side. If the server kept them all, 3000 times 130
            // KB would come to about 390 MB.
            await hoarder.Send(ModuleType.Squad, SquadRequest.GetSquads, request);
        }

        // Only the bystander may remain. The cut comes at a moment the test does not control, so
        // it waits up to 30 seconds.
        Assert.True(SpinWait.SpinUntil(() => _server.OpenConnections == 1, TimeSpan.FromSeconds(30)));
        Assert.Equal(FrameKind.Result, (await AskTime(bystander))!.Kind);
        // Only growth is limited, to 50 << 20 bytes or 50 MiB; the heap may well have shrunk,
        // hence the open lower end.
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - heap, long.MinValue, 50 << 20);
    }

    [Fact]
    public async Task A_client_that_keeps_sending_does_not_keep_another_waiting()
    {
        using var bystander = await TestSocket.Open(_server.Address);
        using var busy = await TestSocket.Open(_server.Address);
        await busy.Register();
        var random = new Random(3);
        var clubs = Enumerable.Range(0, 5).Select(_ => NpcClubs.Invent(random, 60, 0, ClubDesc.Types.Context.League));
        var request = new GetSquadsRequest { Descriptors = { clubs } };
        using var done = new CancellationTokenSource();
        var sending = Task.Run(async () =>
        {
            while (!done.IsCancellationRequested)
            {
                await busy.Send(ModuleType.Squad, SquadRequest.GetSquads, request);
            }
        });
        // Reads and discards the busy client's answers until its connection ends. Without this it
        // would be a client that never reads, and be cut off for that instead of keeping the
        // server occupied.
        _ = Task.Run(async () =>
        {
            while (await busy.NextFrame() is not null)
            {
            }
        });

        // How many of the busy client's requests the server deals with while the other waits for each answer. Taking
        // turns, that is the one under way and perhaps the one after it; otherwise the busy one keeps the server.
        Assert.True(SpinWait.SpinUntil(() => _server.Traffic?.Handled > 20, TimeSpan.FromSeconds(30)));
        List<(long Overtaken, double Milliseconds)> waits = [];
        for (var i = 0; i < 50; i++)
        {
            var before = _server.Traffic!.Value.Handled;
            var time = System.Diagnostics.Stopwatch.StartNew();
            Assert.Equal(FrameKind.Result, (await AskTime(bystander))!.Kind);
            waits.Add((_server.Traffic!.Value.Handled - before, time.Elapsed.TotalMilliseconds));
        }

        done.Cancel();
        // Awaited so that an exception in the sending loop fails the test, and so that the socket
        // is not disposed in the middle of a send.
        await sending;
        var worst = waits.MaxBy(wait => wait.Overtaken);
        // The limit of 8 is on requests handled in the worst of the 50 rounds, which does not
        // depend on how fast the machine is. The times only help to explain a failure.
        Assert.True(worst.Overtaken <= 8, $"{worst.Overtaken} requests in {worst.Milliseconds:0.0} ms; slowest answer {waits.Max(wait => wait.Milliseconds):0.0} ms");
    }

    /// <summary>
    /// Of 100 messages about 1 is too large, 14 lose their end, 15 are pure noise and 70 are whole
    /// frames with a broken payload. The seeded random source of the caller makes the series
    /// repeatable.
    /// </summary>
    private static byte[] HostileMessage(Random random)
    {
        var patch = new PatchRequest { ManagerName = "Eve" };
        var request = TestClient.Frame(1, ModuleType.Metadata, MetadataRequest.PatchMetadata, patch);
        switch (random.Next(100))
        {
            case 0:
                // The payload alone has the largest size allowed for a frame, so the fields around
                // it push the whole over the limit.
                request.Payload = ByteString.CopyFrom(new byte[Connection.MaxFrameBytes]);
                return request.ToByteArray();
            case < 15:
                // Cuts 1 to 6 bytes off the end, since the upper bound of Next is exclusive.
                return request.ToByteArray()[..^random.Next(1, 7)];
            case < 30:
                return Noise(random);
            default:
                // A sound frame for any module, whose payload ends in a field that is cut short.
                request.ModuleType = random.Next(90);
                request.KindId = random.Next(12);
                // In protobuf's encoding 0x0A opens field 1 as length-delimited and 0x7F announces
                // 127 bytes. Noise gives 99 at most, so the field always ends too early.
                request.Payload = ByteString.CopyFrom([0x0A, 0x7F, .. Noise(random)]);
                return request.ToByteArray();
        }
    }

    private static byte[] Noise(Random random)
    {
        var bytes = new byte[random.Next(8, 100)];
        random.NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Works without signing in, so it can probe waiting connections as well as signed-in ones.
    /// </summary>
    private static Task<ServerFrame?> AskTime(TestSocket socket) =>
        socket.Ask(ModuleType.Gateway, GatewayRequest.TimeSync, new TimeSyncRequest());

    /// <summary>
    /// Lists the stored documents with their bodies in hex, and the jobs with their due times, so
    /// that comparing two lists shows a changed body as well as an added or missing row.
    /// </summary>
    private List<string> Contents() => _server.Backend.Run(() => _server.Backend.Store.Database.Query(
        "SELECT kind || key || hex(body) FROM documents UNION SELECT name || key || due FROM jobs", row => row.GetString(0)));
}
