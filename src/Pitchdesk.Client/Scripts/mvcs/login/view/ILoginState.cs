/*
 * Models the login screen as states that receive its events and answer by setting the next state
 * or changing the view. An event that a state does not override does nothing, through the empty
 * default bodies.
 */
namespace com.brambleworks.pitchdesk.mvcs.login.view;

/// <summary>A phase of the login screen: what it shows, and where each event leads from it.</summary>
public interface ILoginState
{
    void Start(LoginStateView view) => view.Show(showsVersion: true);

    void UnknownUser(LoginStateView view)
    {
    }

    void CreateClubSetup(LoginStateView view)
    {
    }

    void ClubValidated(LoginStateView view)
    {
    }
}

public sealed record InitialState : ILoginState
{
    public void UnknownUser(LoginStateView view) => view.SetState(new UnknownUserState());

    public void CreateClubSetup(LoginStateView view) => view.SetState(new NewUserState());
}

public sealed record UnknownUserState : ILoginState
{
    public void CreateClubSetup(LoginStateView view) => view.SetState(new NewUserState());

    public void ClubValidated(LoginStateView view) => view.SetState(new LoadingState());
}

public sealed record NewUserState : ILoginState
{
    /// <summary>
    /// A new user is the one phase that hides the version.
    /// </summary>
    public void Start(LoginStateView view) => view.Show(showsVersion: false);

    public void ClubValidated(LoginStateView view) => view.ShowLoading();
}

/// <summary>
/// Overrides nothing, so no event leads out of this phase.
/// </summary>
public sealed record LoadingState : ILoginState;
