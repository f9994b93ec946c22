/*
 * Passes the injected player on unchanged through FieldPlayerSelectedSignal; it stores no
 * selection, so a listener that needs the player later must keep him itself.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.controller;

/// <summary>Tells the screens which player the manager has picked.</summary>
public sealed class SelectFieldPlayerCommand : Command
{
    [Inject] public FieldPlayerVO FieldPlayer { get; set; } = null!;
    [Inject] public FieldPlayerSelectedSignal FieldPlayerSelectedSignal { get; set; } = null!;

    public override void Execute() => FieldPlayerSelectedSignal.Dispatch(FieldPlayer);
}
