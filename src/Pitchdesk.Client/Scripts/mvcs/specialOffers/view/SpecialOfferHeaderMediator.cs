/*
 * Shows or hides the header mark by asking the product model whether an offer is available.
 * Signals for reconnects, products, purchases, interactions and collected task rewards all lead to
 * UpdateView, as do registration and enabling. The signals' contents are ignored: each one only
 * prompts a fresh look at the model.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.specialOffers.view;

/// <summary>Shows the header's offer mark exactly while a special offer is available.</summary>
public sealed class SpecialOfferHeaderMediator : Mediator<SpecialOfferHeaderView>
{
    /// <summary>
    /// True from registration until removal. Enabling can call UpdateView outside that time, when
    /// it must do nothing.
    /// </summary>
    private bool _isRegistered;

    [Inject] public IProductModel ProductModel { get; set; } = null!;
    [Inject] public ProductsUpdatedSignal ProductsUpdatedSignal { get; set; } = null!;
    [Inject] public ProductUpdatedSignal ProductUpdatedSignal { get; set; } = null!;
    [Inject] public ProductInteractionsUpdatedSignal ProductInteractionsUpdatedSignal { get; set; } = null!;
    [Inject] public ReconnectSignal ReconnectSignal { get; set; } = null!;
    [Inject] public PurchaseFinishedSignal PurchaseFinishedSignal { get; set; } = null!;
    [Inject] public CollectManagerTaskRewardSignal CollectManagerTaskRewardSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(ReconnectSignal, UpdateView);
        Listen(ProductsUpdatedSignal, _ => UpdateView());
        Listen(ProductUpdatedSignal, _ => UpdateView());
        Listen(PurchaseFinishedSignal, _ => UpdateView());
        Listen(ProductInteractionsUpdatedSignal, _ => UpdateView());
        Listen(CollectManagerTaskRewardSignal, _ => UpdateView());
        // Has to be set before the UpdateView call below, which would otherwise return without
        // setting the mark's first state.
        _isRegistered = true;
        WhenRemoved(() => _isRegistered = false);
        UpdateView();
    }

    /// <summary>
    /// Brings the mark up to date when the object is enabled again, without waiting for a signal.
    /// </summary>
    protected override void OnEnable() => UpdateView();

    private void UpdateView()
    {
        if (_isRegistered)
        {
            View.SetActive(ProductModel.GetSpecialOfferIfAvailable() is not null);
        }
    }
}
