using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using Pitchdesk.Mvcs;
using RatingTrigger = Generated.Tallis.Modules.Rating.Trigger;

namespace com.brambleworks.pitchdesk.mvcs.common.config;

/// <summary>Starts the loading chain; carries the tracking key of the login method.</summary>
public sealed class LoggedInSignal : Signal<string>;

/// <summary>Quits the game; carries whether to unlink this device from the account first.</summary>
public sealed class LogoutSignal : Signal<bool>;

public sealed class InitEngineServicesSignal : Signal;

public sealed class PoorConnectionSignal : Signal;

public sealed class LoadPlayerSignal : Signal;

public sealed class LoadEmailCredentialsSignal : Signal;

public sealed class PlayerUpdatedSignal : Signal<PlayerVO>;

/// <summary>Asks the server to mail a login link to the address that it carries.</summary>
public sealed class RequestEmailAuthLinkSignal : Signal<string>;

public sealed class UpdateTimeSignal : Signal;

/// <summary>Carries the good moment after which the player may be asked for a rating.</summary>
public sealed class ValidateUserRatingSignal : Signal<RatingTrigger>;

/// <summary>Carries whether the gyroscope is to be on.</summary>
public sealed class ToggleGyroscopeSignal : Signal<bool>;

/// <summary>The mandatory tutorial is over: its scripted data makes way for the real club.</summary>
public sealed class CleanupTutorialSignal : Signal;
