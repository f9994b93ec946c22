namespace Pitchdesk.Client.Device;

/// <summary>A platform's games service, as far as signing in needs it. It calls back on the game's thread.</summary>
public interface IGamesService
{
    string UserId { get; }

    string UserName { get; }

    bool IsSignedIn { get; }

    /// <param name="onDone">Receives whether the sign-in succeeded, and the service's message.</param>
    void SignIn(Action<bool, string> onDone);

    /// <summary>Asks for a one-time code with which the game server can verify the player.</summary>
    void RequestServerAuthCode(Action<string?> onCode);
}
