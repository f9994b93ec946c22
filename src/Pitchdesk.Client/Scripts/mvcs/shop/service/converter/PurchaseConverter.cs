/*
 * Copies a server transaction onto the purchase that the purchase model returns for its id, and
 * links it to the buyer through the player model. Fields not assigned here keep the values they
 * had.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Iap;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.shop.service.converter;

/// <summary>Fills a verified purchase in place.</summary>
public sealed class PurchaseConverter : IConverter<Transaction, VerifiedPurchaseVO>
{
    [Inject] public IPurchaseModel PurchaseModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;

    public VerifiedPurchaseVO Convert(Transaction model)
    {
        var purchase = PurchaseModel.GetById(new ObjectId(model.Id));
        purchase.updateTimeStamp = GameTimer.Now;
        purchase.player = PlayerModel.GetById(new ObjectId(model.AccountId));
        purchase.productId = model.Data.ProductId;
        purchase.storeType = model.Platform;
        // The time of purchase is the transaction's creation, whereas updateTimeStamp records when
        // the client converted it.
        purchase.when = model.Created.GetUnixMillis();
        // The cast narrows to float, so the price is approximate.
        purchase.euroPrice = (float)model.Data.EurPrice;
        return purchase;
    }
}
