using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.config;

/// <summary>The login has to be renewed and the player's data loaded again.</summary>
public sealed class ReconnectSignal : Signal;

/// <summary>Carries whether the client is connected to the game server.</summary>
public sealed class ConnectionStatusChangedSignal : Signal<bool>;
