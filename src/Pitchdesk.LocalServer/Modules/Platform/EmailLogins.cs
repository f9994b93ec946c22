using System.Globalization;
using System.Net.Mail;
using Generated.Orvex.Errors;
using Generated.Orvex.Modules.Auth;
using Generated.Tallis.Modules.Tactics;

namespace Pitchdesk.LocalServer;

/// <summary>The accounts' e-mail addresses and the login links sent to them. Mail is only written to an outbox folder.</summary>
public sealed class EmailLogins(Backend backend) : ServerService(backend)
{
    public const string OutboxFolder = "outbox";

    private const int MaxAddressLength = 254;
    private static readonly TimeSpan CodeLifetime = TimeSpan.FromMinutes(30);

    private readonly Documents<CredentialsEmailServerModel> _addresses = backend.Documents<CredentialsEmailServerModel>("email");

    // By the account that the code signs in to, so that a new link makes the earlier one useless.
    private readonly Documents<LoginCode> _codes = backend.Documents<LoginCode>("login-code");

    /// <summary>The account's address; the address is empty if it has none.</summary>
    public CredentialsEmailServerModel CredentialsOf(string accountId) => _addresses.Find(accountId) ?? new();

    internal void Add(string accountId, string email)
    {
        var address = Normalise(email);
        if (CredentialsOf(accountId).Email == address)
        {
            return;
        }

        if (ConfirmedOwnerOf(address) is not null)
        {
            throw new Refusal(Code.Invalid, "the address belongs to another account");
        }

        Remove(accountId);
        _addresses.Put(accountId, new CredentialsEmailServerModel { Email = address });
    }

    internal void Remove(string accountId)
    {
        _addresses.Remove(accountId);
        _codes.Remove(accountId);
    }

    /// <summary>Mails a link to the account that confirmed the address, or else to the asker if it is theirs.</summary>
    internal void SendLink(string askerId, string email)
    {
        var address = Normalise(email);
        var accountId = ConfirmedOwnerOf(address)
            ?? (CredentialsOf(askerId).Email == address ? askerId : throw new Refusal(Code.Precondition, "unknown address"));
        var code = Secrets.Create();
        _codes.Put(accountId, new LoginCode(Secrets.Hash(code), Now + CodeLifetime));
        WriteMail(address, $"pitchdesk://open?type=Login&code={code}&accountId={accountId}");
    }

    /// <summary>Uses up a code, which confirms the address, and returns the account that it signs in to.</summary>
    internal string Redeem(string code)
    {
        // Never PRECONDITION: the client takes that for a successful login.
        var hash = Secrets.Hash(code);
        var accountId = _codes.Keys.FirstOrDefault(id => _codes.Get(id) is var sent && sent.Hash == hash && sent.Expires > Now)
            ?? throw new Refusal(Code.Invalid, "the code is wrong or has expired");
        _codes.Remove(accountId);

        var credentials = _addresses.Get(accountId);
        credentials.Confirmed = true;
        foreach (var rival in HoldersOf(credentials.Email).Where(id => id != accountId))
        {
            Remove(rival);
        }

        return accountId;
    }

    private List<string> HoldersOf(string address) => [.. _addresses.Keys.Where(id => _addresses.Get(id).Email == address)];

    private string? ConfirmedOwnerOf(string address) => HoldersOf(address).Find(id => _addresses.Get(id).Confirmed);

    private void WriteMail(string address, string link)
    {
        if (Options.DataDirectory is not { } directory)
        {
            throw new Refusal(Code.Unavailable, "this server has no outbox");
        }

        var outbox = Path.Combine(directory, OutboxFolder);
        OwnerOnly.CreateFolder(outbox);

        var name = string.Create(CultureInfo.InvariantCulture, $"{Now:yyyyMMdd-HHmmss}-{NewId()[..8]}.txt");
        OwnerOnly.WriteAllText(Path.Combine(outbox, name), $"""
            To: {address}
            Subject: Your Pitchdesk login link

            Open this link in Pitchdesk to confirm your address and sign in to your club:

            {link}

            It works once, within {CodeLifetime.TotalMinutes} minutes. This mail has not left your computer.

            """);
    }

    private static string Normalise(string email)
    {
        var address = email.Trim().ToLowerInvariant();
        var isPlain = address.Length <= MaxAddressLength && !address.Any(char.IsControl);
        return isPlain && MailAddress.TryCreate(address, out var parsed) && parsed.Address == address
            ? address
            : throw new Refusal(Code.Invalid, "not an e-mail address");
    }

    private sealed record LoginCode(string Hash, DateTimeOffset Expires);
}
