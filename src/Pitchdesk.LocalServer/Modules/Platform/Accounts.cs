using Generated.Orvex.Errors;
using Generated.Orvex.Modules.Auth;
using Generated.Orvex.Types;
using GameCode = Generated.Tallis.Errors.Code;
using LinkedDevice = Generated.Orvex.Modules.Auth.AccountServerModel.Types.Device;
using ProtoDateTime = Generated.Orvex.Types.DateTime;

namespace Pitchdesk.LocalServer;

internal sealed record LoginToken(string Text, ProtoDateTime ValidUntil);

/// <summary>
/// The accounts and the devices that are linked to them. A device belongs to at most one account. Devices and tokens
/// are found through an index of their own, so that a sign-in costs the same however many accounts there are.
/// </summary>
public sealed class Accounts(Backend backend) : ServerService(backend)
{
    /// <summary>More devices than a manager has, even counting every phone that he ever reinstalled the game on.</summary>
    public const int MaxDevices = 10;

    private const string IndexVersion = "1";
    private static readonly TimeSpan TokenLifetime = TimeSpan.FromDays(365);

    private readonly Documents<AccountServerModel> _accounts = backend.Documents<AccountServerModel>("account");
    private readonly Documents<Owner> _byDevice = backend.Documents<Owner>("device-owner");
    private readonly Documents<Owner> _byToken = backend.Documents<Owner>("token-owner");
    private readonly Documents<Owner> _indexed = backend.Documents<Owner>("account-index");

    public IReadOnlyList<string> Ids => _accounts.Keys;

    /// <summary>Whether the id is a person's account, as opposed to a computer-controlled club.</summary>
    public bool Exists(string accountId) => _accounts.Contains(accountId);

    public AccountServerModel Get(string accountId) => _accounts.Get(accountId);

    protected override void Register() => On<ServerStarted>(_ => BuildIndex(), order: -100);

    internal LoginToken Register(Session session, Device? device, Locale? locale, bool termsAccepted)
    {
        // A client registers only a device that it could not recover, so a linked one asks again after losing the
        // answer with its connection: it gets the account that it made, not a second one.
        if (Recover(session, device) is { } recovered)
        {
            return recovered;
        }

        var country = locale?.Country is [>= 'A' and <= 'Z', >= 'A' and <= 'Z'] ? locale.Country : "GB";
        var account = new AccountServerModel
        {
            AccountId = NewId(),
            Country = country,
            CountryOrigin = country,
            Lang = locale?.Language ?? Language.En,
            TermsAccepted = termsAccepted ? Now.ToStamp() : null,
        };
        _accounts.Put(account.AccountId, account);
        Raise(new AccountCreated(account.AccountId, country));
        return Link(session, account.AccountId, device);
    }

    /// <summary>Moves the device to the account, gives it a new token and signs the session in.</summary>
    internal LoginToken Link(Session session, string accountId, Device? device)
    {
        var deviceId = IdOf(device);
        var earlier = FindDevice(deviceId);
        var account = Get(accountId);
        if (earlier?.Account != account)
        {
            // Devices whose token has run out have not been used for a year; they make room before a refusal.
            foreach (var stale in account.Devices.Where(linked => linked.DtTokenValidUntil?.ToMoment() < Now).ToList())
            {
                Detach(account, stale);
            }

            Refusal.If(account.Devices.Count >= MaxDevices, GameCode.LimitReached);
        }

        if (earlier is not null)
        {
            Detach(earlier.Account, earlier.Device);
        }

        var token = Secrets.Create();
        var link = new DeviceLink(account, new LinkedDevice
        {
            DeviceId = deviceId,
            Created = earlier?.Device.Created ?? Now.ToStamp(),
            Platform = device!.Platform,
            Version = device.Version,
            HashedLoginToken = Secrets.Hash(token),
        });
        Attach(link);
        return SignIn(session, link, token);
    }

    internal LoginToken? SignInWithToken(Session session, string token)
    {
        var hash = Secrets.Hash(token);
        var link = _byToken.Find(hash) is { } owner ? FindDevice(owner.DeviceId) : null;
        return link is not null && link.Device.HashedLoginToken == hash && link.Device.DtTokenValidUntil.ToMoment() > Now
            ? SignIn(session, link, token)
            : null;
    }

    /// <summary>Signs in a device that has lost its token but is still linked, on the strength of its random id.</summary>
    internal LoginToken? Recover(Session session, Device? device) =>
        FindDevice(IdOf(device)) is { } link ? Link(session, link.Account.AccountId, device) : null;

    /// <summary>Takes the device off the account, and signs out the session that asks if it is that device.</summary>
    internal void Unlink(Session session, string deviceId)
    {
        var account = Get(session.AccountId);
        if (account.Devices.FirstOrDefault(linked => linked.DeviceId == deviceId) is { } device)
        {
            Detach(account, device);
        }

        if (session.DeviceId == deviceId)
        {
            session.SignOut();
        }
    }

    /// <summary>Forgets the account and lets go of its devices, which register afresh when they come back.</summary>
    internal void Forget(string accountId)
    {
        if (_accounts.Find(accountId) is not { } account)
        {
            return;
        }

        foreach (var device in account.Devices.ToList())
        {
            Detach(account, device);
        }

        _accounts.Remove(accountId);
    }

    private LoginToken SignIn(Session session, DeviceLink link, string token)
    {
        link.Device.LastLogin = Now.ToStamp();
        link.Device.DtTokenValidUntil = (Now + TokenLifetime).ToStamp();
        Raise(new SignedIn(link.Account.AccountId));

        // Last, because a session is not rolled back with the store.
        session.SignIn(link.Account.AccountId, link.Device.DeviceId);
        return new LoginToken(token, link.Device.DtTokenValidUntil);
    }

    private DeviceLink? FindDevice(string deviceId) =>
        _byDevice.Find(deviceId) is { } owner
        && _accounts.Find(owner.AccountId) is { } account
        && account.Devices.FirstOrDefault(linked => linked.DeviceId == deviceId) is { } device
            ? new DeviceLink(account, device)
            : null;

    private void Attach(DeviceLink link)
    {
        link.Account.Devices.Add(link.Device);
        _byDevice.Put(link.Device.DeviceId, new Owner(link.Account.AccountId, link.Device.DeviceId));
        _byToken.Put(link.Device.HashedLoginToken, new Owner(link.Account.AccountId, link.Device.DeviceId));
    }

    private void Detach(AccountServerModel account, LinkedDevice device)
    {
        account.Devices.Remove(device);
        _byDevice.Remove(device.DeviceId);
        _byToken.Remove(device.HashedLoginToken);
    }

    // A store from before the index has its devices indexed once, at its first start.
    private void BuildIndex()
    {
        if (_indexed.Contains(IndexVersion))
        {
            return;
        }

        foreach (var account in _accounts.All())
        {
            foreach (var device in account.Devices)
            {
                _byDevice.Put(device.DeviceId, new Owner(account.AccountId, device.DeviceId));
                _byToken.Put(device.HashedLoginToken, new Owner(account.AccountId, device.DeviceId));
            }
        }

        _indexed.Put(IndexVersion, new Owner("", ""));
    }

    private static string IdOf(Device? device) =>
        device is { Udid.Length: > 0 } ? Secrets.Hash(device.Udid)[..24] : throw new Refusal(Code.Invalid, "the device has no id");

    private sealed record DeviceLink(AccountServerModel Account, LinkedDevice Device);

    private sealed record Owner(string AccountId, string DeviceId);
}
