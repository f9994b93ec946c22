using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.fieldPlayerSell;

public sealed class ShareFieldPlayerSignal : Signal<FieldPlayerShare>;

/// <summary>A listed player to be shared, with the part of the screen that goes with the link as its picture.</summary>
public sealed record FieldPlayerShare(FieldPlayerVO FieldPlayer, Widget ScreenshotTarget, Action OnSuccess, Action OnError);
