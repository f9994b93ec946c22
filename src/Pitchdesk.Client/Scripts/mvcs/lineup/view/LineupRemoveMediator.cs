using com.brambleworks.pitchdesk.mvcs.lineup.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view;

/// <summary>Benches the player who was dropped on the removal area.</summary>
public sealed class LineupRemoveMediator : Mediator<LineupRemoveView>
{
    [Inject] public RemovePlayerFromSlotSignal RemoveFromSlotSignal { get; set; } = null!;

    protected override void OnRegister() => Listen(View.removeFieldPlayerFromLineupSignal, RemoveFromSlotSignal.Dispatch);
}
