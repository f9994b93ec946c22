/*
 * Stores the verified purchases in their model during login, then derives the help desk tags from
 * the total spent in euros.
 */
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.shop.controller;

/// <summary>The loading step that fetches the manager's purchases, and tells the help desk of a paying customer.</summary>
public sealed class LoadVerifiedPurchasesCommand : LoginStepCommand
{
    /// <summary>
    /// The threshold is inclusive and applies to the sum of the purchases, not to a single one.
    /// </summary>
    private const float WhaleEuros = 100;

    [Inject] public IPaymentBackendService PaymentBackendService { get; set; } = null!;
    [Inject] public IPurchaseModel PurchaseModel { get; set; } = null!;

    protected override void InternalExecute() => this.Await(PaymentBackendService.LoadVerifiedPurchases().Then(OnLoaded));

    private void OnLoaded(List<VerifiedPurchaseVO> purchases)
    {
        PurchaseModel.Add(purchases);
        // A total of zero, as with an empty list, adds no tags. A total of 40 adds "payer"; 60 and
        // 40 together reach 100 and add "whale" as well.
        if (purchases.Sum(purchase => purchase.euroPrice) is > 0 and var spent)
        {
            SupportService.AddTags(spent >= WhaleEuros ? ["payer", "whale"] : ["payer"]);
        }
    }
}
