using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.login.config;

/// <summary>Connects to the server and signs in.</summary>
public sealed class ConnectSignal : Signal;

public sealed class LoginRequiredSignal : Signal;

/// <summary>Everything is loaded and the game scene is on its way.</summary>
public sealed class LoginCompletedSignal : Signal;

public sealed class LanguageSelectionSignal : Signal;

public sealed class RequestGuestLoginSignal : Signal<bool>;

public sealed class RequestFacebookLoginSignal : Signal;
