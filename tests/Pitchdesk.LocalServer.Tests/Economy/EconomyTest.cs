/*
 * Gives economy tests a server with one signed-in account and short ways to read its state. The
 * properties fetch the client's models at each read, so a test keeps a value in a local before it
 * acts and compares it with a fresh read afterwards. Balances come from the audit list, where the
 * newest entry stands first.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Reward;
using InventoryProtocol = Generated.Tallis.Modules.Inventory;
using Messaging = Generated.Tallis.Modules.Messaging;
using ModelType = Generated.Tallis.Modules.Currency.ModelType;
using SquadProtocol = Generated.Tallis.Modules.Squad;

namespace Pitchdesk.LocalServer.Tests;

/// <summary>A server with one new account, seen the way its client sees it: through the pushed models.</summary>
public abstract class EconomyTest : IDisposable
{
    /// <summary>
    /// Takes over a server that is passed in, with whatever settings it was given, and disposes of
    /// it with the test; without one it starts a plain server.
    /// </summary>
    protected EconomyTest(TestServer? server = null)
    {
        Server = server ?? new();
        Client = Server.NewAccount();
    }

    protected TestServer Server { get; }

    protected TestClient Client { get; }

    protected IList<AuditEntry> Audit => Client.Model<AuditServerModel>(ModuleType.Currency, ModelType.TransactionAudit).Transactions;

    /// <summary>
    /// The balance after the latest budget entry. First throws if the audit holds no entry in that
    /// currency.
    /// </summary>
    protected long Budget => Audit.First(entry => entry.Currency == CurrencyType.Budget).After;

    protected long Coins => Audit.First(entry => entry.Currency == CurrencyType.Coins).After;

    protected IList<Messaging.Message> Mail =>
        Client.Model<Messaging.InboxServerModel>(ModuleType.Messaging, Messaging.ModelType.Inbox).Messages;

    protected InventoryProtocol.InventoryServerModel Items =>
        Client.Model<InventoryProtocol.InventoryServerModel>(ModuleType.Inventory, InventoryProtocol.ModelType.Inventory);

    /// <summary>
    /// Flattens the groups into one list; a pack that has been opened is no longer in it.
    /// </summary>
    protected List<InventoryProtocol.Pack> SealedPacks =>
    [
        .. Client.Model<InventoryProtocol.PackInventoryServerModel>(ModuleType.Inventory, InventoryProtocol.ModelType.PackInventory)
            .Packs.Values.SelectMany(group => group.Instances),
    ];

    protected IList<SquadProtocol.FieldPlayerServerModel> Squad => SquadOf(Client);

    /// <summary>
    /// xUnit makes a new instance of the class for each test and disposes of it afterwards, so
    /// tests share no server through this base.
    /// </summary>
    public void Dispose()
    {
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static IList<SquadProtocol.FieldPlayerServerModel> SquadOf(TestClient client) =>
        client.Model<SquadProtocol.SquadServerModel>(ModuleType.Squad, SquadProtocol.ModelType.Squad).FieldPlayers;

    protected SquadProtocol.FieldPlayerServerModel Player(string id) => Squad.Single(player => player.Id == id);

    /// <summary>
    /// An item the account does not hold counts as 0.
    /// </summary>
    protected int Count(string itemId) => Items.Items.GetValueOrDefault(itemId);

    /// <summary>
    /// Hands out a reward directly on the server, with no client request and no price.
    /// </summary>
    protected void Grant(Reward good) => Server.Call<Rewards>(rewards => rewards.Grant(Client.AccountId, good));

    /// <summary>
    /// The client has to sign in again after a restart, or the reads that follow would have no
    /// connection.
    /// </summary>
    protected void Restart(TimeSpan downtime = default)
    {
        Server.Restart(downtime);
        Assert.True(Client.Reconnect());
    }
}
