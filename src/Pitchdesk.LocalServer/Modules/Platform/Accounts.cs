using Generated.Orvex.Errors;
using Generated.Orvex.Modules.Auth;
using Generated.Orvex.Types;
using LinkedDevice = Generated.Orvex.Modules.Auth.AccountServerModel.Types.Device;
using ProtoDateTime = Generated.Orvex.Types.DateTime;

namespace Pitchdesk.LocalServer;

internal sealed record LoginToken(string Text, ProtoDateTime ValidUntil);

/// <summary>The accounts and the devices that are linked to them. A device belongs to at most one account.</summary>
public sealed class Accounts(Backend backend) : ServerService(backend)
{
    private static readonly TimeSpan TokenLifetime = TimeSpan.FromDays(365);

    private readonly Documents<AccountServerModel> _accounts = backend.Documents<AccountServerModel>("account");

    public IReadOnlyList<string> Ids => _accounts.Keys;

    /// <summary>Whether the id is a person's account, as opposed to a computer-controlled club.</summary>
    public bool Exists(string accountId) => _accounts.Contains(accountId);

    public AccountServerModel Get(string accountId) => _accounts.Get(accountId);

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
        var earlier = FindDevice(linked => linked.DeviceId == deviceId);
        earlier?.Account.Devices.Remove(earlier.Device);

        var token = Secrets.Create();
        var link = new DeviceLink(Get(accountId), new LinkedDevice
        {
            DeviceId = deviceId,
            Created = earlier?.Device.Created ?? Now.ToStamp(),
            Platform = device!.Platform,
            Version = device.Version,
            HashedLoginToken = Secrets.Hash(token),
        });
        link.Account.Devices.Add(link.Device);
        return SignIn(session, link, token);
    }

    internal LoginToken? SignInWithToken(Session session, string token)
    {
        var hash = Secrets.Hash(token);
        var link = FindDevice(linked => linked.HashedLoginToken == hash && linked.DtTokenValidUntil.ToMoment() > Now);
        return link is null ? null : SignIn(session, link, token);
    }

    /// <summary>Signs in a device that has lost its token but is still linked, on the strength of its random id.</summary>
    internal LoginToken? Recover(Session session, Device? device)
    {
        var deviceId = IdOf(device);
        return FindDevice(linked => linked.DeviceId == deviceId) is { } link ? Link(session, link.Account.AccountId, device) : null;
    }

    /// <summary>Takes the device off the account, and signs out the session that asks if it is that device.</summary>
    internal void Unlink(Session session, string deviceId)
    {
        var devices = Get(session.AccountId).Devices;
        if (devices.FirstOrDefault(linked => linked.DeviceId == deviceId) is { } device)
        {
            devices.Remove(device);
        }

        if (session.DeviceId == deviceId)
        {
            session.SignOut();
        }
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

    private DeviceLink? FindDevice(Func<LinkedDevice, bool> matches) => _accounts.All()
        .SelectMany(account => account.Devices.Where(matches).Select(device => new DeviceLink(account, device)))
        .FirstOrDefault();

    private static string IdOf(Device? device) =>
        device is { Udid.Length: > 0 } ? Secrets.Hash(device.Udid)[..24] : throw new Refusal(Code.Invalid, "the device has no id");

    private sealed record DeviceLink(AccountServerModel Account, LinkedDevice Device);
}
