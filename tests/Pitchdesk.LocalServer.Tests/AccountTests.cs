/*
 * Checks how the local server registers devices, recovers accounts, confirms mail addresses and
 * keeps push tokens. Test clients send requests to a server whose clock the tests move and which
 * can be restarted to show what was stored. Signing in takes two steps: a request yields a token,
 * which is put on the client, and Reconnect then uses it. Codes for mail logins are read from the
 * outbox folder, so an address has to be added before a code can be asked for.
 */
using System.Text;
using System.Text.RegularExpressions;
using Generated.Orvex.Errors;
using Generated.Orvex.Modules.Auth;
using Generated.Tallis;
using Generated.Tallis.Modules.Metadata;
using AuthModel = Generated.Orvex.Modules.Auth.ModelType;
using AuthRequest = Generated.Orvex.Modules.Auth.ClientRequestType;
using ClubModel = Generated.Tallis.Modules.Club.ModelType;
using ClubRequest = Generated.Tallis.Modules.Club.ClientRequestType;
using ClubServerModel = Generated.Tallis.Modules.Club.ClubServerModel;
using MetadataModel = Generated.Tallis.Modules.Metadata.ModelType;
using MetadataRequest = Generated.Tallis.Modules.Metadata.ClientRequestType;
using Push = Generated.Orvex.Modules.Push;
using SetupClubRequest = Generated.Tallis.Modules.Club.SetupClubRequest;

namespace Pitchdesk.LocalServer.Tests;

public sealed class AccountTests : IDisposable
{
    private const string Address = "kim@example.org";

    /// <summary>
    /// Belongs to one test, as the framework makes a new instance for each, and Dispose ends it
    /// afterwards.
    /// </summary>
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_new_device_cannot_recover_but_registers_and_signs_in_again_after_a_restart()
    {
        var client = _server.Connect();
        // An unknown device gets an ordinary answer without success, not an error.
        Assert.False(Recover(client).Success);

        client.Register();
        var id = client.AccountId;
        // The two patches carry one field each. The second must leave the name from the first
        // alone, and the name is stored without its outer spaces.
        client.Send(ModuleType.Metadata, MetadataRequest.PatchMetadata, new PatchRequest { ManagerName = " Kim " });
        client.Send(ModuleType.Metadata, MetadataRequest.PatchMetadata, new PatchRequest { Location = "Europe/Oslo" });
        client.Send(ModuleType.Auth, AuthRequest.AcceptTerms, new AcceptTermsRequest());
        _server.Restart();

        Assert.True(client.Reconnect());
        var account = client.Model<AccountServerModel>(ModuleType.Auth, AuthModel.ModelAccount);
        var manager = client.Model<MetadataServerModel>(ModuleType.Metadata, MetadataModel.Metadata);
        Assert.Matches("^[0-9a-f]{24}$", id);
        // The acceptance time can equal the present only because the test clock has not been moved
        // in between, not even by the restart.
        Assert.Equal((id, _server.Clock.Now), (account.AccountId, account.TermsAccepted.ToMoment()));
        Assert.Equal((id, "Kim", "Europe/Oslo"), (manager.AccountId, manager.ManagerName, manager.Location));
    }

    [Fact]
    public void A_registration_sent_again_after_a_lost_answer_signs_in_to_the_account_that_it_made()
    {
        var client = _server.NewAccount();
        var accounts = _server.Call<Accounts, int>(accounts => accounts.Ids.Count);

        // A second client with the same device stands for a device that never saw the first
        // answer. It must get the same account, and the number of accounts must not grow.
        var again = new TestClient(_server);
        var registration = new RegisterAnonymousRequest { Device = client.Device };
        var token = again.Send<RegisterAnonymousResult>(ModuleType.Auth, AuthRequest.RegisterAnonymous, registration).Token;

        Assert.Equal((client.AccountId, accounts), (again.AccountId, _server.Call<Accounts, int>(accounts => accounts.Ids.Count)));
        // The new token is handed to the first client, so its reconnection proves that the
        // repeated registration gave a working one.
        client.Token = token;
        Assert.True(client.Reconnect());
    }

    [Fact]
    public void A_store_from_before_the_indexes_of_devices_and_addresses_is_indexed_at_its_start()
    {
        var client = _server.NewAccount();
        AddAddress(client);
        LogIn(client, AskForCode(client));
        // Removes the derived lookup documents and leaves the accounts, so the restart has to
        // build them again. The checks below then use one way in after another: the token, the
        // device and the mail address.
        _server.Backend.Store.Database.Execute(
            "DELETE FROM documents WHERE kind IN ('device-owner', 'token-owner', 'account-index', 'email-holders', 'email-index')");
        _server.Restart();

        var id = client.AccountId;
        Assert.True(client.Reconnect());
        Assert.Equal(id, client.AccountId);
        Assert.True(Recover(client).Success);

        var laptop = _server.NewAccount();
        LogIn(laptop, AskForCode(laptop));
        Assert.True(laptop.Reconnect());
        Assert.Equal(id, laptop.AccountId);
    }

    [Fact]
    public void An_account_that_founds_no_club_within_a_day_is_forgotten_and_its_device_starts_afresh()
    {
        // Clubs are not named automatically here, so an account counts as a founder only if it
        // sends SetupClub.
        using var server = new TestServer(namesNewClubs: false);
        var (idle, founder) = (server.NewAccount(), server.NewAccount());
        founder.Send(ModuleType.Club, ClubRequest.SetupClub, new SetupClubRequest { Name = "Quay Town" });
        // Kept aside, because registering again below gives the client another account id.
        var idleId = idle.AccountId;
        server.Advance(Newcomers.Patience + TimeSpan.FromMinutes(1));

        var database = server.Backend.Store.Database;
        // Adds up what still mentions the id: documents by key or anywhere in the body, jobs by
        // key, and replies whose owner starts with it. The sum is zero only if all three counts
        // are.
        Assert.Equal(0, database.Query(
            "SELECT (SELECT COUNT(*) FROM documents WHERE key = $1 OR body LIKE '%' || $1 || '%') + (SELECT COUNT(*) FROM jobs WHERE key = $1)"
            + " + (SELECT COUNT(*) FROM replies WHERE owner LIKE $1 || '%')",
            row => row.GetInt64(0),
            idleId)[0]);
        Assert.False(idle.Reconnect());
        Assert.False(Recover(idle).Success);
        idle.Register();
        Assert.NotEqual(idleId, idle.AccountId);
        Assert.True(founder.Reconnect());
        Assert.Equal("Quay Town", founder.Model<ClubServerModel>(ModuleType.Club, ClubModel.Club).Name);
    }

    [Fact]
    public void A_stale_token_fails_and_the_device_recovers_its_account_until_it_logs_out()
    {
        var client = _server.NewAccount();
        var id = client.AccountId;
        client.Token = "stale";
        Assert.False(client.Reconnect());

        // Recovery returns a fresh token but does not sign the client in, so the token is set
        // before reconnecting.
        client.Token = Recover(client).Token;
        Assert.True(client.Reconnect());
        Assert.Equal(id, client.AccountId);

        client.Send(ModuleType.Auth, AuthRequest.DeviceLogout, new DeviceLogoutRequest());
        // Logging out takes effect at once on the open connection, and it ends both the token and
        // the recovery by device.
        Assert.Equal(Code.Unauthenticated, client.Error(ModuleType.Auth, AuthRequest.AcceptTerms, new AcceptTermsRequest()).Code);
        Assert.False(client.Reconnect());
        Assert.False(Recover(client).Success);
    }

    [Fact]
    public void A_mailed_link_confirms_the_address_and_moves_another_device_to_the_account()
    {
        var owner = _server.NewAccount();
        Assert.Equal("", Credentials(owner).Email);
        var ask = new AskForVerificationCodeRequest { Email = Address };
        // No account holds the address yet, so no code can be asked for it.
        Assert.Equal(Code.Precondition, owner.Error(ModuleType.Auth, AuthRequest.AskForLoginVerificationCode, ask).Code);

        AddAddress(owner);
        // Logging in with a mailed code is what turns the added address into a confirmed one.
        LogIn(owner, AskForCode(owner));
        Assert.Equal(new CredentialsEmailServerModel { Email = Address, Confirmed = true }, Credentials(owner));

        var laptop = _server.NewAccount();
        var claim = new CredentialsAddEmailRequest { Email = Address };
        // Another account cannot add an address that is already confirmed. It can ask for a code
        // for it, though, and logging in with that code moves the device to the owner's account.
        Assert.Equal(Code.Invalid, laptop.Error(ModuleType.Auth, AuthRequest.CredentialsAddEmail, claim).Code);
        LogIn(laptop, AskForCode(laptop));
        Assert.True(laptop.Reconnect());
        Assert.Equal(owner.AccountId, laptop.AccountId);
    }

    [Fact]
    public void Wrong_used_replaced_and_expired_codes_are_invalid()
    {
        var client = _server.NewAccount();
        AddAddress(client);
        AssertInvalid("guess");

        // Asking twice leaves only the second code valid. The first is tried before the second is
        // used, so its refusal comes from the replacement and not from the login.
        var replaced = AskForCode(client);
        var used = AskForCode(client);
        AssertInvalid(replaced);
        LogIn(client, used);
        AssertInvalid(used);

        var expired = AskForCode(client);
        // Half an hour and one minute is past the life of a code.
        _server.Advance(TimeSpan.FromMinutes(31));
        AssertInvalid(expired);

        // Every bad code gets the same error, whether it was guessed, replaced, used or expired.
        void AssertInvalid(string code) => Assert.Equal(
            Code.Invalid, client.Error(ModuleType.Auth, AuthRequest.LoginWithVerificationCode, Login(client, code)).Code);
    }

    /// <summary>
    /// The cases are a text without an @, an address wrapped in a display name, and one followed by
    /// a line break with a further mail header.
    /// </summary>
    [Theory]
    [InlineData("nobody")]
    [InlineData("Kim <kim@example.org>")]
    [InlineData("kim@example.org\nbcc: other@example.org")]
    public void Only_a_plain_address_can_be_added(string email)
    {
        var request = new CredentialsAddEmailRequest { Email = email };
        Assert.Equal(Code.Invalid, _server.NewAccount().Error(ModuleType.Auth, AuthRequest.CredentialsAddEmail, request).Code);
    }

    [Fact]
    public void The_store_holds_no_token_code_or_device_id()
    {
        var client = _server.NewAccount();
        AddAddress(client);
        var code = AskForCode(client);
        // The backend is closed before its file is read, so that the search works on the finished
        // store.
        _server.Backend.Dispose();

        // Latin-1 turns each byte into one character, so a binary file can be searched as text.
        // Finding the address first shows that plain text would be found, which gives the
        // following absences their meaning.
        var store = File.ReadAllText(Path.Combine(_server.Folder, Database.FileName), Encoding.Latin1);
        Assert.Contains(Address, store, StringComparison.Ordinal);
        Assert.All([client.Token, code, client.Device.Udid], secret => Assert.DoesNotContain(secret, store));
    }

    [Fact]
    public void A_device_holds_one_push_token_until_it_withdraws_it()
    {
        var client = _server.NewAccount();
        client.Send(ModuleType.Push, Push.ClientRequestType.Register, new Push.RegisterRequest { DeviceToken = "old" });
        client.Send(ModuleType.Push, Push.ClientRequestType.Register, new Push.RegisterRequest { DeviceToken = "new" });
        // The second registration replaces the first instead of standing beside it.
        Assert.Equal(["new"], Tokens());

        client.Send(ModuleType.Push, Push.ClientRequestType.Unregister, new Push.UnRegisterRequest());
        Assert.Empty(Tokens());

        IEnumerable<string> Tokens() =>
            client.Model<Push.RegistrationServerModel>(ModuleType.Push, Push.ModelType.ModelRegistrations).Registrations.Keys;
    }

    /// <summary>
    /// Identifies the client by its device alone. The caller reads Success or takes the Token from
    /// the result.
    /// </summary>
    private static LoginAutoRecoveryResult Recover(TestClient client) => client.Send<LoginAutoRecoveryResult>(
        ModuleType.Auth, AuthRequest.LoginAutoRecovery, new LoginAutoRecoveryRequest { Device = client.Device });

    private static CredentialsEmailServerModel Credentials(TestClient client) =>
        client.Model<CredentialsEmailServerModel>(ModuleType.Auth, AuthModel.ModelCredentialsEmail);

    private static void AddAddress(TestClient client) =>
        client.Send(ModuleType.Auth, AuthRequest.CredentialsAddEmail, new CredentialsAddEmailRequest { Email = Address });

    private static LoginWithVerificationCodeRequest Login(TestClient client, string code) =>
        new() { Device = client.Device, VerificationCode = code };

    /// <summary>
    /// Puts the new token on the client and does no more; a client that changes accounts has to
    /// reconnect before its AccountId follows.
    /// </summary>
    private static void LogIn(TestClient client, string code) => client.Token = client.Send<LoginWithVerificationCodeResult>(
        ModuleType.Auth, AuthRequest.LoginWithVerificationCode, Login(client, code)).Token;

    /// <summary>
    /// Asks for a code and reads it from the mail whose file name sorts last, so it relies on newer
    /// mails having greater names. If the link did not match the pattern, the result would be an
    /// empty string and not an exception.
    /// </summary>
    private string AskForCode(TestClient client)
    {
        client.Send(ModuleType.Auth, AuthRequest.AskForLoginVerificationCode, new AskForVerificationCodeRequest { Email = Address });
        var newest = Directory.GetFiles(Path.Combine(_server.Folder, EmailLogins.OutboxFolder)).Max()!;
        return Regex.Match(File.ReadAllText(newest), "type=Login&code=([0-9a-f]+)&accountId=").Groups[1].Value;
    }
}
