using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.login.view;

/// <summary>The choice between founding a club and signing in to one.</summary>
public sealed class AccountCreationLoginView : View
{
    public required SpinnerFeature spinner { get; init; }

    public required Template loginTemplate { get; init; }

    public Signal OnCreateAccount { get; } = new();

    public Signal OnSignIn { get; } = new();

    public void CreateAccount() => OnCreateAccount.Dispatch();

    public void SignIn() => OnSignIn.Dispatch();
}
