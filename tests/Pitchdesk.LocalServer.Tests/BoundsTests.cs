/*
 * Repeats requests up to and past the limits of the server, and checks that whatever lies past a
 * limit leaves nothing stored. Floods describes each case by a bound, an expected refusal and
 * delegates, and a single theory plays them all: it prepares the run, readies each attempt,
 * measures the store, sends the request and measures again. A Run carries the server, the flooding
 * client and the last mailed code from one delegate to the next. Bounds that need a course of
 * their own, such as those of the purchase history, the outbox and the log file, have separate
 * tests.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Generated.Orvex.Modules.Auth;
using Generated.Orvex.Modules.Gateway;
using Generated.Orvex.Types;
using Generated.Tallis;
using Generated.Tallis.Errors;
using Generated.Tallis.Modules.Iap;
using Generated.Tallis.Modules.Tracking;
using Xunit.Abstractions;
using AuthRequest = Generated.Orvex.Modules.Auth.ClientRequestType;
using GameCode = Generated.Tallis.Errors.Code;
using GatewayRequest = Generated.Orvex.Modules.Gateway.ClientRequestType;
using LogRecord = Generated.Tallis.Modules.Logs.LogRecord;
using LogsRequest = Generated.Tallis.Modules.Logs.ClientRequestType;
using MetadataModel = Generated.Tallis.Modules.Metadata.ModelType;
using MetadataRequest = Generated.Tallis.Modules.Metadata.ClientRequestType;
using MetadataServerModel = Generated.Tallis.Modules.Metadata.MetadataServerModel;
using PatchRequest = Generated.Tallis.Modules.Metadata.PatchRequest;
using PlatformCode = Generated.Orvex.Errors.Code;
using PlatformError = Generated.Orvex.Errors.Error;
using PostLogsRequest = Generated.Tallis.Modules.Logs.PostLogsRequest;
using ShopRequest = Generated.Tallis.Modules.Iap.ClientRequestType;
using TrackingRequest = Generated.Tallis.Modules.Tracking.ClientRequestType;

namespace Pitchdesk.LocalServer.Tests;

/// <summary>Each request that stores something, repeated by one client to its bound and past it.</summary>
public sealed class BoundsTests(ITestOutputHelper output) : IDisposable
{
    private const string Address = "kim@example.org";
    /// <summary>
    /// The number of attempts made beyond each bound; each is checked for its refusal and for an
    /// unchanged store.
    /// </summary>
    private const int Past = 20;

    /// <summary>
    /// Not readonly, as the theory swaps in another server for a flood that needs clubs without
    /// names. Dispose then ends the current one.
    /// </summary>
    private TestServer _server = new();

    /// <summary>
    /// The theory takes names and looks the flood up again, since xUnit can serialize strings but
    /// not delegates.
    /// </summary>
    public static TheoryData<string> Names => [.. Floods.Keys];

    /// <summary>
    /// What one attempt sends, after a step that readies it and is not counted; the bound of attempts that succeed; and
    /// the code of the refusal past it, or null where a request past it is answered and changes nothing.
    /// </summary>
    private static Dictionary<string, Flood> Floods { get; } = new()
    {
        // Besides the bystander and the flooder, whose clubs wait too.
        ["registrations"] = new(Newcomers.MaxWaiting - 2, PlatformCode.Unavailable, NamesNewClubs: false, Attempt: (run, _) =>
            run.Server.Connect().Try(ModuleType.Auth, AuthRequest.RegisterAnonymous, new RegisterAnonymousRequest
            {
                Device = new Device { Udid = Guid.NewGuid().ToString() },
            })),
        ["sign-in mails"] = new(EmailLogins.MaxMailsPerDay, GameCode.LimitReached, Prepare: AddAddress, Attempt: (run, _) =>
            run.Client.Try(ModuleType.Auth, AuthRequest.AskForLoginVerificationCode, new AskForVerificationCodeRequest { Email = Address })),
        ["store purchases"] = new(PurchaseModule.MaxStorePurchasesPerDay, GameCode.LimitReached, Attempt: (run, i) =>
            run.Client.Try(ModuleType.Iap, ShopRequest.BuyGoogleProduct, Purchase($"token {i}"))),
        ["devices"] = new(Accounts.MaxDevices - 1, GameCode.LimitReached, Prepare: AddAddress, Ready: MailCode, Attempt: (run, _) =>
            run.Server.Connect().Try(ModuleType.Auth, AuthRequest.LoginWithVerificationCode, new LoginWithVerificationCodeRequest
            {
                Device = new Device { Udid = Guid.NewGuid().ToString() },
                VerificationCode = run.Code,
            })),
        ["triggers of one kind"] = new(1, null, Attempt: (run, i) => run.Client.Try(
            ModuleType.Tracking,
            TrackingRequest.AddTrigger,
            new AddTriggerRequest { Data = new TriggerData { Type = TriggerType.GameRated, StrPayload = $"answer {i}" } })),
        ["models that no module offers"] = new(0, null, Attempt: (run, i) =>
            run.Client.Try(ModuleType.Gateway, GatewayRequest.SubscribeModel, Unoffered(i))),
        ["long currency codes"] = new(0, GameCode.ArgumentError, Attempt: (run, i) =>
            run.Client.Try(ModuleType.Iap, ShopRequest.BuyGoogleProduct, Purchase($"token {i}", currency: new string('E', 1000)))),
        ["long purchase tokens"] = new(0, GameCode.ArgumentError, Attempt: (run, i) =>
            run.Client.Try(ModuleType.Iap, ShopRequest.BuyGoogleProduct, Purchase($"{i}{new string('t', 5000)}"))),
    };

    public void Dispose() => _server.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void A_flood_is_taken_up_to_its_bound_and_past_it_is_refused_and_stores_nothing(string name)
    {
        var flood = Floods[name];
        // The flood of registrations fills the places for waiting clubs, so it needs a server that
        // does not name new clubs. The one made by the field is disposed before it is replaced.
        if (!flood.NamesNewClubs)
        {
            _server.Dispose();
            _server = new TestServer(namesNewClubs: false);
        }

        var bystander = _server.NewAccount();
        // The bystander holds the metadata model, so each of its timed patches also includes
        // building and pushing that model.
        bystander.Model<MetadataServerModel>(ModuleType.Metadata, MetadataModel.Metadata);
        var run = new Run(_server, _server.NewAccount());
        flood.Prepare?.Invoke(run);
        // Measured after the preparation and before the first attempt. The times are only written
        // to the output, as they depend on the machine.
        var before = Median(() => Patch(bystander));

        for (var i = 0; i < flood.Bound + Past; i++)
        {
            // Readying comes before the measurement: it may store a mail or let a day pass, and
            // neither may be charged to the attempt.
            flood.Ready?.Invoke(run, i);
            var stored = Stored();
            var error = flood.Attempt(run, i);
            if (i < flood.Bound)
            {
                Assert.True(error is null, $"attempt {i} was refused: {error}");
                continue;
            }

            // Compared as objects because the codes come from two enums: boxed values are equal
            // only if type and number both match, so a platform code cannot pass for a game code
            // with the same number. Null stands for an answer without an error.
            Assert.Equal<object?>(flood.Refusal, CodeOf(error));
            Assert.Equal(stored, Stored());
        }

        // Matters for the flood of models that no module offers: it asks for modules 9000 to 9019,
        // and none of these may stay in the session after being revoked.
        Assert.True(run.Client.Session.Models.Count <= 1, "the session keeps subscriptions that were revoked");
        output.WriteLine($"A bystander's request took {before:F2} ms before the flood and {Median(() => Patch(bystander)):F2} ms after it.");
    }

    [Fact]
    public void Before_the_sign_in_only_public_models_can_be_subscribed_to()
    {
        var stranger = _server.Connect();
        Assert.Equal(PlatformCode.Unauthenticated, stranger.Error(ModuleType.Gateway, GatewayRequest.SubscribeModel, Unoffered(1)).Code);
        Assert.Empty(stranger.Session.Models);

        var client = _server.NewAccount();
        // The same address that was refused to the stranger, module 9001 and model 1, is revoked
        // for a signed-in client. The cast only supplies an enum value with the number 1.
        Assert.True(client.Pushed((ModuleType)9001, (GameCode)1).Revoke);
    }

    [Fact]
    public void The_purchase_history_keeps_the_last_purchases_and_the_last_of_each_product()
    {
        var client = _server.NewAccount();
        client.Send(ModuleType.Iap, ShopRequest.BuyGoogleProduct, Purchase("first", product: "medium_coins"));
        // More purchases of another product than the history keeps, so that "first" would drop out
        // if only the latest were kept. All fall on one day, so their number has to stay within
        // MaxStorePurchasesPerDay.
        for (var i = 0; i < PurchaseModule.KeptPurchases + ProductCatalog.All.Count + 10; i++)
        {
            client.Send(ModuleType.Iap, ShopRequest.BuyGoogleProduct, Purchase($"token {i}"));
        }

        var history = client.Model<HistoryServerModel>(ModuleType.Iap, Generated.Tallis.Modules.Iap.ModelType.History).Transactions;
        // The last KeptPurchases are all of small coins; the one extra entry is the only purchase
        // of medium coins, and as the oldest it stands first.
        Assert.Equal(PurchaseModule.KeptPurchases + 1, history.Count);
        Assert.Equal("medium_coins", history[0].Data.ProductId);
        // The token of the oldest purchase is still known, so using it again is refused and not
        // paid out a second time.
        Assert.Equal(GameCode.TooManyInstances, client.Refused(ModuleType.Iap, ShopRequest.BuyGoogleProduct, Purchase("first")));
    }

    [Fact]
    public void Sign_in_mails_are_counted_by_the_day_and_leave_the_outbox_when_their_link_expires()
    {
        var run = new Run(_server, _server.NewAccount());
        AddAddress(run);
        // Runs once more than a day allows. MailCode lets a day pass at attempt 0 and again at
        // attempt MaxMailsPerDay, so all mails but the last belong to the first day and have
        // expired by the end.
        for (var i = 0; i <= EmailLogins.MaxMailsPerDay; i++)
        {
            MailCode(run, i);
        }

        Assert.Single(Directory.GetFiles(Path.Combine(_server.Folder, EmailLogins.OutboxFolder)));
    }

    [Fact]
    public void A_log_post_of_control_characters_writes_no_more_than_a_record_s_bound()
    {
        var client = _server.NewAccount();
        var post = new PostLogsRequest { Logs = { Enumerable.Range(0, 20).Select(_ => new LogRecord { Message = new string('\u0001', 50_000) }) } };
        for (var i = 0; i < 10; i++)
        {
            client.Send(ModuleType.Logs, LogsRequest.PostLogs, post);
        }

        var written = new FileInfo(Path.Combine(_server.Folder, LogsModule.FileName)).Length;
        // The shift binds more loosely than the product, so the range runs from 640 to 800 KiB:
        // ten posts of 64 to 80 KiB each. The posts carry ten million characters in all, so most
        // of them must be cut, while the lower limit shows that the log is still written.
        Assert.InRange(written, 10 * 64 << 10, 10 * 80 << 10);
    }

    /// <summary>
    /// Sign-in codes are asked for by address, so the account needs one before the first mail.
    /// </summary>
    private static void AddAddress(Run run) =>
        run.Client.Send(ModuleType.Auth, AuthRequest.CredentialsAddEmail, new CredentialsAddEmailRequest { Email = Address });

    // Each day's first mail comes a day after the one before, as that day's count allows no more.
    private static void MailCode(Run run, int attempt)
    {
        if (attempt % EmailLogins.MaxMailsPerDay == 0)
        {
            run.Server.Advance(TimeSpan.FromDays(1));
        }

        var ask = new AskForVerificationCodeRequest { Email = Address };
        run.Client.Send(ModuleType.Auth, AuthRequest.AskForLoginVerificationCode, ask);
        // Takes the greatest file name as the newest, which relies on the names in the outbox
        // sorting in the order of their making.
        var newest = Directory.GetFiles(Path.Combine(run.Server.Folder, EmailLogins.OutboxFolder)).Max()!;
        // Without a match the group is empty, and the sign-in that follows would be tried with an
        // empty code.
        run.Code = Regex.Match(File.ReadAllText(newest), "code=([0-9a-f]+)").Groups[1].Value;
    }

    // A refusal by the game's rules travels as a platform error whose feedback names the game's code.
    private static Enum? CodeOf(PlatformError? error) => error switch
    {
        null => null,
        { Feedback: ['e', 'r', 'r', 'o', 'r', ':', .. var code] } => (GameCode)int.Parse(code, CultureInfo.InvariantCulture),
        _ => error.Code,
    };

    /// <summary>
    /// Callers pass a new token for each purchase, because a token that was used before is refused.
    /// </summary>
    private static BuyGoogleProductRequest Purchase(string token, string product = "small_coins", string currency = "EUR") =>
        new() { PurchaseToken = token, Data = new PurchaseMetaData { ProductId = product, CurrencyCode = currency } };

    /// <summary>
    /// Each attempt names another module, from 9000 upwards, so none merely repeats an earlier
    /// subscription.
    /// </summary>
    private static SubscribeModelRequest Unoffered(int i) =>
        new() { Subscriptions = { new ModelSubscription { Module = 9000 + i, Model = 1 } } };

    /// <summary>
    /// The count of frames grows with each answer, so each patch brings a new name and is a real
    /// change.
    /// </summary>
    private static void Patch(TestClient client) => client.Send(
        ModuleType.Metadata, MetadataRequest.PatchMetadata, new PatchRequest { ManagerName = $"Kim {client.Frames.Count}" });

    /// <summary>
    /// Takes the sixth of eleven sorted times, so that a few slow runs, such as the first, do not
    /// shift the result.
    /// </summary>
    private static double Median(Action action)
    {
        List<double> times = [];
        for (var i = 0; i < 11; i++)
        {
            var clock = Stopwatch.StartNew();
            action();
            times.Add(clock.Elapsed.TotalMilliseconds);
        }

        times.Sort();
        return times[times.Count / 2];
    }

    /// <summary>All that the store holds, in bytes: documents, jobs, kept answers, mails and the clients' log.</summary>
    private long Stored()
    {
        var database = _server.Backend.Store.Database;
        // SUM over no rows gives NULL, which would make the whole total NULL, hence the COALESCE.
        // A job adds one for its row, not its length.
        var rows = database.Query(
            "SELECT (SELECT COALESCE(SUM(LENGTH(kind) + LENGTH(key) + LENGTH(body)), 0) FROM documents)"
            + " + (SELECT COUNT(*) FROM jobs) + (SELECT COALESCE(SUM(LENGTH(body)), 0) FROM replies)",
            row => row.GetInt64(0))[0];
        // Files whose names begin with that of the database are left out, which covers SQLite's
        // companion files too: they grow and shrink by pages and say little about the rows, which
        // the query has already counted.
        var files = new DirectoryInfo(_server.Folder).EnumerateFiles("*", SearchOption.AllDirectories)
            .Where(file => !file.Name.StartsWith(Database.FileName, StringComparison.Ordinal))
            .Sum(file => file.Length);
        return rows + files;
    }

    /// <summary>
    /// Prepare runs once, Ready before each attempt. With a bound of 0 the very first attempt lies
    /// past it. The triggers have a bound of 1 and no refusal: attempt 0 may store its answer, and
    /// attempts 1 to 20 must be answered without an error and change nothing.
    /// </summary>
    private sealed record Flood(
        int Bound,
        Enum? Refusal,
        Func<Run, int, PlatformError?> Attempt,
        Action<Run>? Prepare = null,
        Action<Run, int>? Ready = null,
        bool NamesNewClubs = true);

    /// <summary>The flooding client, and the code of the last mail that it was sent.</summary>
    private sealed class Run(TestServer server, TestClient client)
    {
        public TestServer Server => server;

        public TestClient Client => client;

        /// <summary>
        /// Written by MailCode and read by the flood of devices, which therefore has to ready each
        /// attempt with a new mail.
        /// </summary>
        public string Code { get; set; } = "";
    }
}
