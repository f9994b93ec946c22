/*
 * Passes each player dispatched by FieldPlayerSelectedSignal to the view's Data, so the slots
 * follow the selection from registration onwards.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>Shows the skill slots of the selected player.</summary>
public class FieldPlayerSkillSlotsMediator : Mediator<FieldPlayerSkillSlotsView>
{
    [Inject] public FieldPlayerSelectedSignal FieldPlayerSelectedSignal { get; set; } = null!;

    protected override void OnRegister() => Listen(FieldPlayerSelectedSignal, player => View.Data = player);
}
