namespace Pitchdesk.Client.Device;

/// <summary>A desktop has no games service, so signing in fails and the login goes on with the device alone.</summary>
public sealed class UnavailableGamesService : IGamesService
{
    public string UserId => "";

    public string UserName => "";

    public bool IsSignedIn => false;

    public void SignIn(Action<bool, string> onDone) => onDone(false, "unavailable");

    public void RequestServerAuthCode(Action<string?> onCode) => onCode(null);
}
