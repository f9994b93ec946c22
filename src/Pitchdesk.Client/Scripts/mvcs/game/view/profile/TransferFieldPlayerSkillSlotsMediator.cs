using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

public sealed class ScoutedTransferFieldPlayerUpdatedSignal : Signal;

/// <summary>Draws the slots again when scouting has revealed more of the player.</summary>
public sealed class TransferFieldPlayerSkillSlotsMediator : FieldPlayerSkillSlotsMediator
{
    [Inject] public ScoutedTransferFieldPlayerUpdatedSignal ScoutedTransferFieldPlayerUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(ScoutedTransferFieldPlayerUpdatedSignal, () => View.Data = View.Data);
    }
}
