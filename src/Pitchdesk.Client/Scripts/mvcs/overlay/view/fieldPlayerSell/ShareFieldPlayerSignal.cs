using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.fieldPlayerSell;

public sealed class ShareFieldPlayerSignal : Signal<FieldPlayerShare>;

/// <summary>A listed player to be shared, with the part of the screen that goes with the link as its picture; none is the whole screen.</summary>
public sealed record FieldPlayerShare(
    FieldPlayerVO fieldPlayer, Widget? rect, Action? sucessCallback, Action<IDictionary<string, object>> errorCallback);
