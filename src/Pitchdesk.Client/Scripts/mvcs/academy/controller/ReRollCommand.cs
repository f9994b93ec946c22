/*
 * Sends the chosen pricing to the server and replaces the card model's content with the answer.
 * Both outcomes end in AcademyActionsUpdatedSignal, so listeners hear back either way: the flag is
 * true with the new cards, and false with the old ones after a refusal.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.util.errorHandling;
using mvcs.academy.config;
using mvcs.academy.model;
using mvcs.academy.service.api;
using Pitchdesk.Mvcs;

namespace mvcs.academy.controller;

/// <summary>Swaps the period's cards for new ones, for coins or a video.</summary>
public sealed class ReRollCommand : Command
{
    [Inject] public AdPricingActionInvocation Invocation { get; set; } = null!;
    [Inject] public IAcademyService AcademyService { get; set; } = null!;
    [Inject] public IModel<AcademyActionVO> ActionModel { get; set; } = null!;
    [Inject] public AcademyActionsUpdatedSignal AcademyActionsUpdatedSignal { get; set; } = null!;
    [Inject] public MissingCurrencyHandler MissingCurrencyHandler { get; set; } = null!;

    public override void Execute() => AcademyService.RerollActions(Invocation.pricing)
        .Then(OnRerolled)
        .FinalizeWith(MissingCurrencyHandler.Always(OnRefused));

    // The old set stays, and with it the offer of a reroll.
    private void OnRefused() => AcademyActionsUpdatedSignal.Dispatch(ActionModel.GetAll(), false);

    private void OnRerolled(List<AcademyActionVO> actions)
    {
        // Without this the old cards would stay beside the new ones. The model is swapped before
        // the signal, so that a listener reading it sees the new set.
        ActionModel.RemoveAll();
        ActionModel.Add(actions);
        AcademyActionsUpdatedSignal.Dispatch(actions, true);
    }
}
