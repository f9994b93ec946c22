/*
 * Reports a product to the backend as seen and stores the time that comes back in the product's
 * interaction. ProductValidator reads that time as the start of the personal offer period, so the
 * period begins with the server's answer, not with this call.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.shop.controller;

/// <summary>Starts an offer's period: the server notes when the manager first saw it.</summary>
public sealed class SetProductFirstSeenCommand : Command
{
    [Inject] public IPaymentBackendService BackendService { get; set; } = null!;
    [Inject] public IProductInteractionModel ProductInteractionModel { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public ProductInteractionsUpdatedSignal ProductInteractionsUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        if (this.GetArgument<ProductVO>() is not { } product)
        {
            // Without a product argument neither the request nor the analytics event is sent.
            return;
        }

        var seen = BackendService.ProductSeen(product);
        AnalyticsService.SendDesignEvent("purchase:specialOffer:firstSeen:" + product.id);
        seen.Then(firstSeen =>
            {
                // Runs only on success; after a failure the stored time is unchanged and no signal
                // goes out. The value is set before listeners are told.
                ProductInteractionModel.GetByProduct(product).FistSeen = firstSeen;
                ProductInteractionsUpdatedSignal.Dispatch(ProductInteractionModel.GetAll());
            })
            .Catch(ErrorHandler.LogDebug)
            .Done();
    }
}
