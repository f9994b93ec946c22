using com.brambleworks.pitchdesk.mvcs.login.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.login.view;

/// <summary>Turns the signals of the login into the events of the login screen's phases.</summary>
public sealed class LoginStateMediator : Mediator<LoginStateView>
{
    [Inject] public LanguageSelectionSignal LanguageSelectionSignal { get; set; } = null!;
    [Inject] public LoginRequiredSignal LoginRequiredSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(LanguageSelectionSignal, View.UnknownUser);
        Listen(LoginRequiredSignal, View.UnknownUser);
    }
}
