/*
 * Answers the client's account and login requests by passing them to Accounts and EmailLogins, and
 * turns the tokens that come back into results. Handlers that sign a connection in or unlink a
 * device get its session; the others get just the account id. Registration, recovery and the code
 * login are public because a client needs them before it is signed in.
 */
using Generated.Orvex.Modules.Auth;
using Generated.Tallis;

namespace Pitchdesk.LocalServer;

/// <summary>Registration, recovery, e-mail logins and logout. Outside identity providers cannot be checked here.</summary>
public sealed class AuthModule(Backend backend) : ServerModule(backend, ModuleType.Auth)
{
    private Accounts Accounts => Get<Accounts>();

    private EmailLogins Emails => Get<EmailLogins>();

    protected override void Register()
    {
        HandleSession<RegisterAnonymousRequest>(ClientRequestType.RegisterAnonymous, RegisterAnonymous, isPublic: true);
        HandleSession<LoginAutoRecoveryRequest>(ClientRequestType.LoginAutoRecovery, Recover, isPublic: true);
        HandleSession<LoginWithVerificationCodeRequest>(ClientRequestType.LoginWithVerificationCode, LogInByCode, isPublic: true);
        HandleSession<DeviceLogoutRequest>(ClientRequestType.DeviceLogout, LogOut);
        HandleSession<DeviceRemoveRequest>(ClientRequestType.DeviceRemove, (session, r) => Accounts.Unlink(session, r.DeviceId));
        Handle<AcceptTermsRequest>(ClientRequestType.AcceptTerms, AcceptTerms);
        Handle<CredentialsAddEmailRequest>(ClientRequestType.CredentialsAddEmail, (id, r) => Emails.Add(id, r.Email));
        Handle<CredentialsRemoveEmailRequest>(ClientRequestType.CredentialsRemoveEmail, (id, _) => Emails.Remove(id));
        // The id is the asker's, but the link signs in to the account that confirmed the address,
        // if there is one, and counts towards that account's daily limit.
        Handle<AskForVerificationCodeRequest>(ClientRequestType.AskForLoginVerificationCode, (id, r) => Emails.SendLink(id, r.Email));

        Model(ModelType.ModelAccount, Accounts.Get);
        Model(ModelType.ModelCredentialsEmail, Emails.CredentialsOf);
    }

    private RegisterAnonymousResult RegisterAnonymous(Session session, RegisterAnonymousRequest request)
    {
        var token = Accounts.Register(session, request.Device, request.Locale, request.TermsAccepted);
        return new RegisterAnonymousResult { Token = token.Text, TokenValidUntil = token.ValidUntil };
    }

    /// <summary>
    /// A device without a token to recover gets an empty result, whose Success stays false, and not
    /// a refusal.
    /// </summary>
    private LoginAutoRecoveryResult Recover(Session session, LoginAutoRecoveryRequest request) =>
        Accounts.Recover(session, request.Device) is { } token
            ? new LoginAutoRecoveryResult { Success = true, Token = token.Text, TokenValidUntil = token.ValidUntil }
            : new LoginAutoRecoveryResult();

    private LoginWithVerificationCodeResult LogInByCode(Session session, LoginWithVerificationCodeRequest request)
    {
        // Redeem runs before Link, so a wrong or expired code is refused while the session is
        // untouched. Once Link starts, the code is spent and the address confirmed.
        var token = Accounts.Link(session, Emails.Redeem(request.VerificationCode), request.Device);
        return new LoginWithVerificationCodeResult { Token = token.Text, TokenValidUntil = token.ValidUntil };
    }

    private void LogOut(Session session, DeviceLogoutRequest request) => Accounts.Unlink(session, session.DeviceId);

    /// <summary>
    /// Only the first acceptance is stamped; a repeated request keeps the earlier time.
    /// </summary>
    private void AcceptTerms(string accountId, AcceptTermsRequest request) =>
        Accounts.Get(accountId).TermsAccepted ??= Now.ToStamp();
}
