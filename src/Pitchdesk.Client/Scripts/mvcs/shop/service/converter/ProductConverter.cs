/*
 * Copies a server product onto the ProductVO that the product model returns for its id. References
 * held elsewhere to that instance see the new values, and fields not assigned here, such as
 * platformProduct, keep theirs.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Iap;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.shop.service.converter;

/// <summary>Fills the catalogue's product in place; what the store has said of it stays.</summary>
public sealed class ProductConverter : IConverter<Product, ProductVO>
{
    [Inject] public IProductModel ProductModel { get; set; } = null!;

    public ProductVO Convert(Product model)
    {
        var product = ProductModel.GetById(new ObjectId(model.Id));
        product.updateTimeStamp = GameTimer.Now;
        product.googlePlayProductId = model.GooglePlayId;
        product.iosAppStoreProductId = model.AppleId;
        // This is the message's own list, not a copy, unlike the rewards, rules and tags, which
        // are copied into new arrays.
        product.inGameCurrencyPrice = model.InGameCurrencyPrice;
        product.category = model.Category;
        product.rewards = [.. model.Rewards];
        product.slotId = model.SlotId;
        product.priority = model.Priority;
        product.rules = [.. model.Rules];
        product.discount = model.Discount;
        product.enabled = model.Enabled;
        product.testProduct = model.TestProduct;
        product.validDuration = model.ValidDuration;
        // An unknown name becomes None instead of failing the conversion, so the array keeps one
        // entry for each name.
        product.tags = [.. model.Tags.Select(name => EnumUtil.TryParse(name, out ProductTag tag) ? tag : ProductTag.None)];
        // Both converters read the same asset, and its Localized flag lets only one return a
        // reference; without an asset both are null.
        product.localizedAsset = new AssetReferenceConverter<LocalizedAssetReferenceVO>().Convert(model.Asset);
        product.unlocalizedAsset = new AssetReferenceConverter<UnlocalizedAssetReferenceVO>().Convert(model.Asset);
        return product;
    }
}
