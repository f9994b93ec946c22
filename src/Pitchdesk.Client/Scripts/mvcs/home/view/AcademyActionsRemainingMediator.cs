/*
 * Keeps the badge at the smaller of two counts: academy actions without a target entry, and
 * academy players without an action. It recounts when either update signal fires and whenever the
 * view is enabled.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using mvcs.academy.config;
using mvcs.academy.model;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

public sealed class AcademyActionsRemainingMediator : Mediator<AcademyActionsRemainingView>
{
    [Inject] public AcademyActionsUpdatedSignal UpdatedSignal { get; set; } = null!;
    [Inject] public AcademyListUpdatedSignal ListUpdatedSignal { get; set; } = null!;
    [Inject] public IModel<AcademyActionVO> ActionsModel { get; set; } = null!;
    [Inject] public IModel<AcademyPlayerEntryVO> AcademyPlayerModel { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(UpdatedSignal, (actions, _) => Count(actions));
        Listen(ListUpdatedSignal, _ => Count(null));
    }

    protected override void OnEnable() => Count(null);

    /// <summary>
    /// Three free actions and two idle youths give 2, since each assignment needs one of both. Null
    /// makes it read the actions from the model.
    /// </summary>
    private void Count(IEnumerable<AcademyActionVO>? actions) => View.SetRemainingCount(Math.Min(
        (actions ?? ActionsModel.GetAll()).Count(action => action.targetEntry is null),
        AcademyPlayerModel.GetAll().Count(youth => youth.action is null)));
}
