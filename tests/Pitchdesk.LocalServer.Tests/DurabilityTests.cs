/*
 * Checks what the store keeps when the server dies, is cut off or finds its file damaged. The long
 * tests run the program as a process of its own, because only that can be killed in the middle of
 * a write, and start it again and again on one folder. Token, counters and expected balances live
 * in the test and are compared with what the next process reports. The tests of damaged and
 * occupied stores need no kill and use a server within the test process.
 */
using System.Diagnostics;
using Generated.Orvex.Modules.Gateway;
using Generated.Orvex.Types;
using Generated.Tallis;
using Generated.Tallis.Modules.Club;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Iap;
using Generated.Tallis.Modules.Inventory;
using Generated.Tallis.Modules.Lineup;
using Generated.Tallis.Modules.Metadata;
using Google.Protobuf;
using Microsoft.Data.Sqlite;
using ClubModel = Generated.Tallis.Modules.Club.ModelType;
using CurrencyModel = Generated.Tallis.Modules.Currency.ModelType;
using FrameKind = Generated.Orvex.Modules.Gateway.ServerFrame.Types.Kind;
using GatewayRequest = Generated.Orvex.Modules.Gateway.ClientRequestType;
using LineupModel = Generated.Tallis.Modules.Lineup.ModelType;
using LineupRequest = Generated.Tallis.Modules.Lineup.ClientRequestType;
using MetadataModel = Generated.Tallis.Modules.Metadata.ModelType;
using MetadataRequest = Generated.Tallis.Modules.Metadata.ClientRequestType;
using PackRequest = Generated.Tallis.Modules.Inventory.ClientRequestType;
using ShopRequest = Generated.Tallis.Modules.Iap.ClientRequestType;

namespace Pitchdesk.LocalServer.Tests;

public sealed class DurabilityTests
{
    /// <summary>
    /// Each round first checks what the kill of the round before has left, then sends a thousand
    /// numbered patches and kills the process while it answers them. The stored number may lie
    /// above the last answered one, as a patch can be stored without its answer arriving, but never
    /// below it.
    /// </summary>
    [Fact]
    public async Task Every_answered_request_survives_twenty_kills_in_the_middle_of_writes()
    {
        var folder = Directory.CreateTempSubdirectory("pitchdesk-server-");
        // A fixed seed draws the same kill points in each run, although the timing of the process
        // still varies.
        var random = new Random(5);
        string? token = null;
        var (sent, answered, version) = (0, 0, 0L);

        // These are twenty-one rounds: each checks the kill before it, so twenty kills are checked
        // and the last one only ends the program.
        for (var kills = 0; kills <= 20; kills++)
        {
            using var process = StartProgram(folder.FullName);
            try
            {
                // The system picks the port, so the address is read as the last word of the first
                // line printed. Waiting for that line also waits for the program to start.
                using var socket = await TestSocket.Open(new Uri((await process.StandardOutput.ReadLineAsync())!.Split(' ')[^1]));
                // Only the first round registers; later ones sign in with the same token and so
                // look at the same account.
                token ??= await socket.Register();
                await socket.Ask(ModuleType.Gateway, GatewayRequest.LoginAuto, new LoginAutoRequest { Token = token });
                var subscription = TestClient.Subscription(ModuleType.Metadata, MetadataModel.Metadata);
                await socket.Send(ModuleType.Gateway, GatewayRequest.SubscribeModel, subscription);
                // The model is pushed before the answer to the subscription, so the frames are
                // read in that order. A new account has no manager's name yet, which the leading
                // zero below turns into the number 0.
                var model = ServerModel.Parser.ParseFrom((await socket.NextFrame())!.Payload);
                await socket.NextAnswer();

                // The manager's name counts the requests, so it shows the last one that was stored.
                Assert.InRange(int.Parse($"0{MetadataServerModel.Parser.ParseFrom(model.Model).ManagerName}"), answered, sent);
                Assert.True(model.Created > version);
                version = model.Created;

                // Requests lost in the kill are not sent again, so counting goes on from the last
                // one sent. If 1000 were sent and 37 answered, the next round accepts a name from
                // 37 to 1000 and then sends 1001 to 2000.
                answered = sent;
                for (var i = 0; i < 1000; i++)
                {
                    var patch = new PatchRequest { ManagerName = $"{++sent}" };
                    // Sent without waiting for answers, so that many writes are still to be done
                    // when the kill comes.
                    await socket.Send(ModuleType.Metadata, MetadataRequest.PatchMetadata, patch);
                }

                // The upper limit is exclusive, so the kill follows the 1st to 99th answer, long
                // before the thousand are done.
                var killAt = answered + random.Next(1, 100);
                // Ends when the connection is gone and no answer is left. Answers already on their
                // way when the kill came still count, so answered can pass killAt.
                while (await socket.NextAnswer() is { } answer)
                {
                    Assert.Equal(FrameKind.Result, answer.Kind);
                    if (++answered == killAt)
                    {
                        process.Kill();
                    }
                }
            }
            finally
            {
                // Ends the process also when a check fails before the kill. The wait matters
                // because the next round opens the same folder, and a store that is still in use
                // is refused.
                process.Kill();
                await process.WaitForExitAsync();
            }
        }

        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The client keeps its unanswered requests and sends them again after each break, be it a
    /// killed process or a dropped connection. A request that was stored but not answered thus
    /// arrives twice, and the final balance shows whether it was also carried out twice.
    /// </summary>
    [Fact]
    public async Task Purchases_and_saves_are_done_once_through_twenty_kills_and_dropped_connections()
    {
        var folder = Directory.CreateTempSubdirectory("pitchdesk-server-");
        var random = new Random(11);
        var client = new RepeatingClient();
        string[] formations = ["4-4-2", "4-3-3", "4-2-3-1", "3-5-2"];
        // Taken once from the new account, before its first purchase, as the base for the sums at
        // the end.
        var (initialCoins, coinEntries) = (0L, 0);
        LineupServerModel? lineup = null;

        for (var kills = 0; kills <= 20; kills++)
        {
            using var process = StartProgram(folder.FullName);
            try
            {
                var address = new Uri((await process.StandardOutput.ReadLineAsync())!.Split(' ')[^1]);
                // Has no condition of its own: a dropped connection leads to another pass against
                // the same process, while a kill or the last round breaks out.
                for (var drops = 0; ; drops++)
                {
                    using var socket = await TestSocket.Open(address);
                    if (lineup is null)
                    {
                        client.Token = await socket.Register();
                        await client.LogIn(socket);
                        lineup = LineupServerModel.Parser.ParseFrom((await Subscribe(socket, ModuleType.Lineup, LineupModel.Lineup)).Model);
                        var audit = AuditOf(await Subscribe(socket, ModuleType.Currency, CurrencyModel.TransactionAudit));
                        (initialCoins, coinEntries) = (Coins(audit), audit.Transactions.Count(entry => entry.Currency == CurrencyType.Coins));
                    }
                    else
                    {
                        await client.LogIn(socket);
                    }

                    // The old requests go first, so that an earlier lineup cannot arrive after a
                    // newer one and overwrite it.
                    await client.SendAgain(socket);
                    while (client.Unanswered < 40)
                    {
                        var save = lineup.Clone();
                        save.FormationId = random.Pick(formations);
                        await client.Send(socket, random.Next(4) switch
                        {
                            0 => Frame(ModuleType.Inventory, PackRequest.BuyPacks, new BuyPacksRequest { Packs = { ["basic_pack"] = 2 } }),
                            1 => Frame(ModuleType.Iap, ShopRequest.BuyInGameCurrencyProduct, new BuyInGameCurrencyRequest { ProductId = "small_budget" }),
                            2 => Frame(ModuleType.Iap, ShopRequest.BuyGoogleProduct, new BuyGoogleProductRequest
                            {
                                PurchaseToken = Guid.NewGuid().ToString(),
                                Data = new() { ProductId = "small_coins" },
                            }),
                            _ => Frame(ModuleType.Lineup, LineupRequest.SetLineup, new SetLineupRequest { Lineup = save }),
                        });
                    }

                    // A cut comes after 1 to 39 answers and so always leaves some of the 40
                    // requests open. The last round has no cut, so that everything is answered
                    // before the sums are checked.
                    var cutAfter = kills == 20 ? int.MaxValue : random.Next(1, 40);
                    var isKill = random.Next(2) == 0;
                    await client.ReadAnswers(socket, cutAfter, () =>
                    {
                        if (isKill)
                        {
                            process.Kill();
                        }
                        else
                        {
                            socket.Abort();
                        }
                    });

                    if (isKill || kills == 20)
                    {
                        break;
                    }
                }

                if (kills == 20)
                {
                    using var socket = await TestSocket.Open(address);
                    await client.LogIn(socket);
                    var audit = AuditOf(await Subscribe(socket, ModuleType.Currency, CurrencyModel.TransactionAudit));
                    var stored = LineupServerModel.Parser.ParseFrom((await Subscribe(socket, ModuleType.Lineup, LineupModel.Lineup)).Model);

                    // Each store purchase brings 500 coins, each request for two packs costs 240
                    // and each exchange 250. With 30, 10 and 12 of them the balance would rise by
                    // 15,000 - 2,400 - 3,000 = 9,600.
                    Assert.Equal(initialCoins + (500 * client.Stores) - (240 * client.Packs) - (250 * client.Exchanges), Coins(audit));
                    // Counting the entries as well catches repeated purchases whose amounts happen
                    // to cancel out.
                    var entries = audit.Transactions.Count(entry => entry.Currency == CurrencyType.Coins) - coinEntries;
                    Assert.Equal(client.Packs + client.Exchanges + client.Stores, entries);
                    Assert.Equal(client.LastFormation, stored.FormationId);
                    // The sums would also agree if nothing had been bought, so each kind must have
                    // occurred.
                    Assert.True(client.Packs > 0 && client.Exchanges > 0 && client.Stores > 20, client.ToString());
                }
            }
            finally
            {
                process.Kill();
                await process.WaitForExitAsync();
            }
        }

        // Without pooling the connection lets go of the file when disposed, so that the folder can
        // be deleted afterwards.
        using (var store = new SqliteConnection($"Data Source={Path.Combine(folder.FullName, Database.FileName)};Pooling=False"))
        {
            store.Open();
            using var check = store.CreateCommand();
            check.CommandText = "PRAGMA integrity_check";
            Assert.Equal("ok", check.ExecuteScalar());
        }

        folder.Delete(recursive: true);

        static ClientFrame Frame(ModuleType module, Enum kind, IMessage request) => TestClient.Frame(0, module, kind, request);

        // Takes the first entry in coins as the current balance, which relies on the audit listing
        // the newest first.
        static long Coins(AuditServerModel audit) => audit.Transactions.First(entry => entry.Currency == CurrencyType.Coins).After;

        static AuditServerModel AuditOf(ServerModel model) => AuditServerModel.Parser.ParseFrom(model.Model);
    }

    /// <summary>
    /// Goes through the program itself, because a TestServer names new clubs unless told otherwise.
    /// The empty name shows that the program leaves it to the manager.
    /// </summary>
    [Fact]
    public async Task A_new_manager_of_the_program_founds_his_own_club()
    {
        var folder = Directory.CreateTempSubdirectory("pitchdesk-server-");
        using var process = StartProgram(folder.FullName);
        try
        {
            using var socket = await TestSocket.Open(new Uri((await process.StandardOutput.ReadLineAsync())!.Split(' ')[^1]));
            await socket.Ask(ModuleType.Gateway, GatewayRequest.LoginAuto, new LoginAutoRequest { Token = await socket.Register() });
            await socket.Send(ModuleType.Gateway, GatewayRequest.SubscribeModel, TestClient.Subscription(ModuleType.Club, ClubModel.Club));
            var model = ServerModel.Parser.ParseFrom((await socket.NextFrame())!.Payload);

            Assert.Empty(ClubServerModel.Parser.ParseFrom(model.Model).Name);
        }
        finally
        {
            process.Kill();
            await process.WaitForExitAsync();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Damage from 0 destroys the header by which SQLite knows its files; damage from 4096 leaves
    /// the header whole and hits the content behind it. The store has to be at least 9096 bytes
    /// long for the second case.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void A_damaged_store_is_set_aside_untouched_and_a_new_world_begins(int damageFrom)
    {
        using var server = new TestServer();
        var client = server.NewAccount();
        var path = Path.Combine(server.Folder, Database.FileName);
        // The store has to be closed before its file can be read whole and overwritten.
        server.Backend.Dispose();
        var damaged = File.ReadAllBytes(path);
        damaged.AsSpan(damageFrom, 5000).Fill(0xAB);

        // Twice in the same second, so that the first copy must not be overwritten.
        for (var copies = 1; copies <= 2; copies++)
        {
            // In the first pass the backend is already disposed; in the second this closes the new
            // world, whose file is then replaced by the damaged one.
            server.Backend.Dispose();
            File.WriteAllBytes(path, damaged);
            server.Restart();

            var kept = Directory.GetFiles(server.Folder, "*.damaged-*");
            Assert.Equal(copies, kept.Length);
            // Both copies must match the damaged file byte for byte, so nothing was repaired or
            // overwritten on the way.
            Assert.All(kept, file => Assert.Equal(damaged, File.ReadAllBytes(file)));
            Assert.True(server.Problems.TryDequeue(out var message));
            Assert.Contains(kept.Max()!, message);
        }

        // The new world does not know the old account, so its client cannot return, while a new
        // account can be made.
        Assert.False(client.Reconnect());
        server.NewAccount();
    }

    /// <summary>
    /// A second backend on the same folder has to give up with an error. A locked file is not a
    /// damaged one, so no copy may be set aside.
    /// </summary>
    [Fact]
    public void A_store_that_is_in_use_is_left_alone()
    {
        using var server = new TestServer();
        Assert.Contains("in use", Assert.Throws<IOException>(() => new Backend(server.Options)).Message);
        Assert.Empty(Directory.GetFiles(server.Folder, "*.damaged-*"));
    }

    /// <summary>
    /// Reads the pushed model first and the answer after it, so no other request may be open on the
    /// socket, or its frame would be taken for the model.
    /// </summary>
    private static async Task<ServerModel> Subscribe(TestSocket socket, ModuleType module, Enum model)
    {
        await socket.Send(ModuleType.Gateway, GatewayRequest.SubscribeModel, TestClient.Subscription(module, model));
        var frame = await socket.NextFrame();
        await socket.NextAnswer();
        return ServerModel.Parser.ParseFrom(frame!.Payload);
    }

    /// <summary>
    /// Starts the server's own assembly in a separate process, which Kill ends without giving it a
    /// chance to finish or close anything. Port 0 lets the system choose a free one.
    /// </summary>
    private static Process StartProgram(string folder) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(GameServer).Assembly.Location, "--port", "0", "--data", folder, "--seed", "1"])
        {
            RedirectStandardOutput = true,
        })!;
}
