/*
 * Holds the current phase of the login and the scene objects that phases switch. Events go through
 * Raise to the current state, which receives this view and can call SetState, Show or ShowLoading
 * on it. Until OnCreate sets the first state, events wait in a backlog.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.login.view;

/// <summary>Switches the parts of the login screen on and off as the login moves through its phases.</summary>
public sealed class LoginStateView : View
{
    private readonly Queue<Action<ILoginState>> _backlog = [];
    private ILoginState? _state;

    public SceneObject? realtimeStadium { get; init; }

    public required IReadOnlyList<SceneObject> loadingBars { get; init; }

    public required IReadOnlyList<SceneObject> pitchdeskTitle { get; init; }

    public required SceneObject versionLabel { get; init; }

    public required SceneObject spinner { get; init; }

    public void UnknownUser() => Raise(state => state.UnknownUser(this));

    public void CreateClubSetup()
    {
        // The label goes off at once, whatever the state does with the event and even if the event
        // has to wait.
        versionLabel.TrySetActive(false);
        Raise(state => state.CreateClubSetup(this));
    }

    public void ClubValidated() => Raise(state => state.ClubValidated(this));

    public void SetState(ILoginState state)
    {
        // Setting an equal state again does nothing, so its Start does not run twice in a row.
        if (state.Equals(_state))
        {
            return;
        }

        // The state is stored before Start runs, so an event raised by Start reaches it directly
        // instead of joining the backlog.
        _state = state;
        state.Start(this);
        while (_backlog.TryDequeue(out var waiting))
        {
            // Reads the field on each pass, so if a waiting event changes the state, the next one
            // goes to the new state.
            waiting(_state);
        }
    }

    internal void Show(bool showsVersion)
    {
        spinner.TrySetActive(false);
        realtimeStadium.TrySetActive(false);
        versionLabel.TrySetActive(showsVersion);
        SwitchOn([.. pitchdeskTitle, .. loadingBars]);
    }

    internal void ShowLoading() => SwitchOn([.. loadingBars, spinner]);

    protected override void OnCreate() => SetState(new InitialState());

    private static void SwitchOn(List<SceneObject> items) => items.ForEach(item => item.TrySetActive(true));

    private void Raise(Action<ILoginState> loginEvent)
    {
        if (_state is null)
        {
            _backlog.Enqueue(loginEvent);
        }
        else
        {
            loginEvent(_state);
        }
    }
}
