/*
 * Hands a player's active strength bonuses to the list view each time the selection signal fires,
 * starting when the mediator is registered.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.view;

public sealed class FieldPlayerStrengthBonusListMediator : Mediator<FieldPlayerStrengthBonusListView>
{
    [Inject] public FieldPlayerSelectedSignal FieldPlayerSelectedSignal { get; set; } = null!;

    protected override void OnRegister() => Listen(FieldPlayerSelectedSignal, player => View.Data = player.activeStrengthBonuses);
}
