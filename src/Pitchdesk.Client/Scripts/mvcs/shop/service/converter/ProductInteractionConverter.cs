/*
 * Copies the server's record of a product onto the interaction that the client's models hold for
 * it. The product is looked up by id first, because the interaction is found through its product.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Iap;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.shop.service.converter;

/// <summary>Fills the interaction with a product in place.</summary>
public sealed class ProductInteractionConverter : IConverter<InteractionsServerModel.Types.ProductInteraction, ProductInteractionVO>
{
    [Inject] public IProductModel ProductModel { get; set; } = null!;
    [Inject] public IProductInteractionModel ProductInteractionModel { get; set; } = null!;

    public ProductInteractionVO Convert(InteractionsServerModel.Types.ProductInteraction model)
    {
        var interaction = ProductInteractionModel.GetByProduct(ProductModel.GetById(new ObjectId(model.ProductId)));
        // A missing server time gives null and overwrites any earlier value, here and for the last
        // purchase; isProcessing is left as it was.
        interaction.FistSeen = model.FirstSeen?.GetUnixMillis();
        interaction.LastPurchase = model.LastPurchase?.GetUnixMillis();
        interaction.updateTimeStamp = GameTimer.Now;
        return interaction;
    }
}
