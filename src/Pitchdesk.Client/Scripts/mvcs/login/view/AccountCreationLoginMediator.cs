/*
 * Turns the two choices of the view into signals and reports each to analytics first. Creating an
 * account requests a guest login and then leaves this menu, while signing in opens the view's
 * loginTemplate as a full-screen menu.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.login.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.login.view;

/// <summary>Goes on as a guest, or opens the sign-in screen.</summary>
public sealed class AccountCreationLoginMediator : Mediator<AccountCreationLoginView>
{
    [Inject] public RequestGuestLoginSignal RequestGuestLoginSignal { get; set; } = null!;
    [Inject] public SwitchMenuSignal SwitchMenuSignal { get; set; } = null!;
    [Inject] public SwitchMenuBackSignal BackSignal { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(View.OnCreateAccount, CreateAccount);
        Listen(View.OnSignIn, SignIn);
    }

    private void CreateAccount()
    {
        AnalyticsService.SendDesignEvent("RequestClubCreation");
        // LoginMediator hears this signal as well and stops the login screen's spinner.
        RequestGuestLoginSignal.Dispatch(true);
        BackSignal.Dispatch(true);
    }

    private void SignIn()
    {
        AnalyticsService.SendDesignEvent("RequestSignIn");
        // This spinner belongs to the account view, not to the login screen, so LoginMediator does
        // not stop it.
        View.spinner.FinishLoading();
        SwitchMenuSignal.Dispatch(new ContentChangeData { name = "Menu", screenTemplate = View.loginTemplate, fullScreen = true });
    }
}
