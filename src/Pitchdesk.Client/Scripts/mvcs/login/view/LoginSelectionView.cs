/*
 * Offers the guest and social login buttons and passes each click on as a signal, so whoever
 * listens decides what a login does. SetButtonState ties the version label to the buttons: while
 * they can be pressed the label is hidden, and while they are locked it is shown.
 */
using com.brambleworks.pitchdesk.mvcs.login.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.login.view;

/// <summary>The buttons that choose between a guest login and a social one.</summary>
public sealed class LoginSelectionView : View
{
    private VersionVisualizer? _versionVisualizer;

    public Button? guestButton { get; init; }

    public Button? facebookButton { get; init; }

    public Signal facebookLoginClicked { get; } = new();

    public Signal guestLoginClicked { get; } = new();

    public void FacebookLogin() => facebookLoginClicked.Dispatch();

    public void GuestLogin() => guestLoginClicked.Dispatch();

    public void SetButtonState(bool state)
    {
        guestButton?.Interactable = state;
        facebookButton?.Interactable = state;
        HideVersionLabel(state);
    }

    public void HideVersionLabel(bool hide)
    {
        // The search repeats on each call until a visualizer is found, and its result is then
        // kept. Inactive objects are included because the label may already be switched off.
        _versionVisualizer ??= Scenes.FindComponent<LoginBootstrap>()?.GetComponentInChildren<VersionVisualizer>(includeInactive: true);
        _versionVisualizer.TrySetActive(!hide);
    }

    protected override void OnCreate()
    {
        guestButton?.OnClick.Add(GuestLogin);
        facebookButton?.OnClick.Add(FacebookLogin);
    }
}
