using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.config;

/// <summary>Runs the game scene's start-up sequence.</summary>
public sealed class InitContextSignal : Signal;

/// <summary>Starts the game again from its first scene, without leaving the process.</summary>
public sealed class RestartAppSignal : Signal;

public sealed class SwitchGameContextMenuSignal : SwitchMenuSignal;

/// <summary>Queues the overlays that are due after a start.</summary>
public sealed class CheckInitialOverlaysSignal : Signal;

/// <summary>Loads the transfer market of the country whose code it carries.</summary>
public sealed class LoadTransfersSignal : Signal<string>;

public sealed class GenerateFieldPlayerTextureSignal : Signal<FieldPlayerVO>;

public sealed class LoadInboxSignal : Signal;

public sealed class InboxUnreadCountChangedSignal : Signal<int>;

public sealed class ResetTabsSignal : Signal;
