/*
 * Chains the storing of the interactions onto the backend request and awaits the combined promise,
 * so the login step covers both; if the request fails, nothing is added to the model.
 */
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.shop.controller;

/// <summary>The loading step that fetches which offers the manager has seen and bought.</summary>
public sealed class LoadProductInteractionsCommand : LoginStepCommand
{
    [Inject] public IPaymentBackendService PaymentBackendService { get; set; } = null!;
    [Inject] public IProductInteractionModel InteractionModel { get; set; } = null!;

    protected override void InternalExecute() =>
        this.Await(PaymentBackendService.LoadProductInteractions().Then(interactions => InteractionModel.Add(interactions)));
}
