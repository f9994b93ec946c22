using System.Globalization;
using System.Net.Mail;
using Generated.Orvex.Errors;
using Generated.Orvex.Modules.Auth;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer;

/// <summary>The accounts' e-mail addresses and the login links sent to them. Mail is only written to an outbox folder.</summary>
public sealed class EmailLogins(Backend backend) : ServerService(backend)
{
    public const string OutboxFolder = "outbox";

    /// <summary>Links that an account may have mailed in a day: a player who asks for more has lost his way in his mail.</summary>
    public const int MaxMailsPerDay = 5;

    private const int MaxAddressLength = 254;
    private static readonly TimeSpan CodeLifetime = TimeSpan.FromMinutes(30);

    private readonly Documents<CredentialsEmailServerModel> _addresses = backend.Documents<CredentialsEmailServerModel>("email");

    // By the account that the code signs in to, so that a new link makes the earlier one useless.
    private readonly Documents<LoginCode> _codes = backend.Documents<LoginCode>("login-code");

    // The index that finds a code's account, and the day's count of mails, which outlives the codes.
    private readonly Documents<CodeOwner> _codeOwners = backend.Documents<CodeOwner>("login-code-owner");
    private readonly Documents<MailDay> _mailDays = backend.Documents<MailDay>("login-mails");

    // The accounts that gave each address, of which at most one has confirmed it.
    private readonly Documents<Holders> _holders = backend.Documents<Holders>("email-holders");
    private readonly Documents<Holders> _indexed = backend.Documents<Holders>("email-index");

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
        Hold(address, accountId);
    }

    internal void Remove(string accountId)
    {
        if (_addresses.Find(accountId) is { } credentials && _holders.Find(credentials.Email) is { } holders)
        {
            holders.AccountIds.Remove(accountId);
            if (holders.AccountIds.Count == 0)
            {
                _holders.Remove(credentials.Email);
            }
        }

        _addresses.Remove(accountId);
        ForgetCode(accountId);
    }

    /// <summary>Forgets all that the account has here, as it goes.</summary>
    internal void Forget(string accountId)
    {
        Remove(accountId);
        _mailDays.Remove(accountId);
    }

    /// <summary>Mails a link to the account that confirmed the address, or else to the asker if it is theirs.</summary>
    internal void SendLink(string askerId, string email)
    {
        var address = Normalise(email);
        var accountId = ConfirmedOwnerOf(address)
            ?? (CredentialsOf(askerId).Email == address ? askerId : throw new Refusal(Code.Precondition, "unknown address"));
        var today = DateOnly.FromDateTime(Now.UtcDateTime);
        var day = _mailDays.Find(accountId) is { } counted && counted.Day == today ? counted : new MailDay(today, 0);
        Refusal.If(day.Mails >= MaxMailsPerDay, GameCode.LimitReached);
        _mailDays.Put(accountId, day with { Mails = day.Mails + 1 });

        var code = Secrets.Create();
        ForgetCode(accountId);
        _codes.Put(accountId, new LoginCode(Secrets.Hash(code), Now + CodeLifetime));
        _codeOwners.Put(Secrets.Hash(code), new CodeOwner(accountId));
        WriteMail(address, $"pitchdesk://open?type=Login&code={code}&accountId={accountId}");
    }

    /// <summary>Uses up a code, which confirms the address, and returns the account that it signs in to.</summary>
    internal string Redeem(string code)
    {
        // Never PRECONDITION: the client takes that for a successful login.
        var hash = Secrets.Hash(code);
        var accountId = _codeOwners.Find(hash)?.AccountId is { } owner && _codes.Find(owner) is { } sent
            && sent.Hash == hash && sent.Expires > Now
                ? owner
                : throw new Refusal(Code.Invalid, "the code is wrong or has expired");
        ForgetCode(accountId);

        var credentials = _addresses.Get(accountId);
        credentials.Confirmed = true;
        foreach (var rival in HoldersOf(credentials.Email).Where(id => id != accountId))
        {
            Remove(rival);
        }

        return accountId;
    }

    private void ForgetCode(string accountId)
    {
        if (_codes.Find(accountId) is { } sent)
        {
            _codeOwners.Remove(sent.Hash);
            _codes.Remove(accountId);
        }
    }

    protected override void Register() => On<ServerStarted>(_ => BuildIndex(), order: -100);

    private List<string> HoldersOf(string address) => [.. _holders.Find(address)?.AccountIds ?? []];

    private void Hold(string address, string accountId)
    {
        var holders = _holders.GetOrAdd(address, () => new Holders([]));
        if (!holders.AccountIds.Contains(accountId))
        {
            holders.AccountIds.Add(accountId);
        }
    }

    // A store from before the index has its addresses indexed once, at its first start.
    private void BuildIndex()
    {
        if (_indexed.Contains("1"))
        {
            return;
        }

        foreach (var accountId in _addresses.Keys)
        {
            Hold(_addresses.Get(accountId).Email, accountId);
        }

        _indexed.Put("1", new Holders([]));
    }

    private string? ConfirmedOwnerOf(string address) => HoldersOf(address).Find(id => _addresses.Get(id).Confirmed);

    private void WriteMail(string address, string link)
    {
        if (Options.DataDirectory is not { } directory)
        {
            throw new Refusal(Code.Unavailable, "this server has no outbox");
        }

        var outbox = Path.Combine(directory, OutboxFolder);
        OwnerOnly.CreateFolder(outbox);

        // A mail is of no use once its link has expired, so the outbox holds only the last half hour's. Names begin
        // with the time of sending, so they compare as the times do.
        var spent = Stamp(Now - CodeLifetime);
        foreach (var mail in new DirectoryInfo(outbox).EnumerateFiles("*.txt").Where(mail => string.CompareOrdinal(mail.Name, spent) < 0))
        {
            mail.Delete();
        }

        var name = $"{Stamp(Now)}-{NewId()[..8]}.txt";
        OwnerOnly.WriteAllText(Path.Combine(outbox, name), $"""
            To: {address}
            Subject: Your Pitchdesk login link

            Open this link in Pitchdesk to confirm your address and sign in to your club:

            {link}

            It works once, within {CodeLifetime.TotalMinutes} minutes. This mail has not left your computer.

            """);
    }

    private static string Stamp(DateTimeOffset moment) => moment.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);

    private static string Normalise(string email)
    {
        var address = email.Trim().ToLowerInvariant();
        var isPlain = address.Length <= MaxAddressLength && !address.Any(char.IsControl);
        return isPlain && MailAddress.TryCreate(address, out var parsed) && parsed.Address == address
            ? address
            : throw new Refusal(Code.Invalid, "not an e-mail address");
    }

    private sealed record LoginCode(string Hash, DateTimeOffset Expires);

    private sealed record CodeOwner(string AccountId);

    private sealed record MailDay(DateOnly Day, int Mails);

    private sealed record Holders(List<string> AccountIds);
}
