/*
 * Holds the catalogue and decides which products can be offered now. GetValid and TryGetValidById
 * build a validator over the present purchases, triggers, interactions, club and league, and
 * IsValid applies it; special offers are the valid products of one slot, narrowed further to those
 * with loaded artwork. The purchase methods change the product's interaction and announce it. They
 * also clear the cached end of the doubled first purchase, which is otherwise kept once worked
 * out.
 */
using System.Diagnostics.CodeAnalysis;
using com.brambleworks.pitchdesk.mvcs.assetBundle.config;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.validator;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.impl;

/// <inheritdoc cref="IProductModel"/>
public sealed class ProductModel : BaseModel<ProductVO>, IProductModel
{
    private const string SpecialOfferSlot = "special_offer";

    /// <summary>
    /// Null means not worked out yet, whereas 0 is a cached answer: no such offer.
    /// </summary>
    private long? _doublePurchaseEndTime;

    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public IPurchaseModel PurchaseModel { get; set; } = null!;
    [Inject] public ITriggerModel TriggerModel { get; set; } = null!;
    [Inject] public IProductInteractionModel ProductInteractionModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public IAssetBundleLookup AssetBundleLookup { get; set; } = null!;
    [Inject] public IAssetReferenceLocalizationModel AssetReferenceLocalizationModel { get; set; } = null!;
    [Inject] public LoadAssetBundleSignal LoadAssetBundleSignal { get; set; } = null!;
    [Inject] public ProductInteractionsUpdatedSignal ProductInteractionsUpdatedSignal { get; set; } = null!;

    /// <summary>
    /// Searches the whole catalogue, so a product that cannot be offered now is found too.
    /// </summary>
    public ProductVO? FindProduct(string shortCode) =>
        Stored.Find(product => product.id.oid == shortCode || product.googlePlayProductId == shortCode);

    public List<ProductVO> GetAllSpecialOfferProducts() =>
        GetValid().FindAll(product => product is { HasAsset: true, slotId: SpecialOfferSlot });

    /// <summary>
    /// The search stops at the first offer that is ready. If the first of three lacks its bundle
    /// and the second has it, the first is sent for, the second is returned and the third is not
    /// looked at.
    /// </summary>
    public ProductVO? GetSpecialOfferIfAvailable() =>
        TutorialModel.MockDataMode ? null : GetAllSpecialOfferProducts().Find(IsArtworkAtHand);

    // A purchase may end the doubled first packs, so their end is worked out again.
    public void OnPurchaseProcessed(ProductVO? product)
    {
        _doublePurchaseEndTime = null;
        Update(product, interaction => (interaction.isProcessing, interaction.LastPurchase) = (false, GameTimer.Now));
    }

    public void OnPurchaseStarted(ProductVO? product) => SetProcessing(product, true);

    public void OnPurchaseFailed(ProductVO? product) => SetProcessing(product, false);

    /// <summary>
    /// Takes the first matching trigger, with both age limits exclusive. A trigger created at 1000
    /// with offsets 0 and 5000 has age 2000 at time 3000, so the result is 6000. With no match
    /// FirstOrDefault gives 0.
    /// </summary>
    public long GetDoublePurchaseOfferEndTime() => _doublePurchaseEndTime ??= (
        from product in GetValid()
        where product.tags.Contains(ProductTag.FirstCurrencyPack)
        from rule in product.rules
        where rule.Trigger is not null
        from trigger in TriggerModel.GetAll()
        let age = GameTimer.Now - trigger.createdTimestamp
        where trigger.type == rule.Trigger.Type
            && rule.Trigger.StartTimeOffsetMillis < age
            && age < rule.Trigger.EndTimeOffsetMillis
        select trigger.createdTimestamp + rule.Trigger.EndTimeOffsetMillis).FirstOrDefault();

    public List<ProductVO> GetValid()
    {
        // One validator serves the whole list, so the products are judged on the same data.
        var validator = CreateValidator();
        return Stored.FindAll(product => IsValid(product, validator));
    }

    public bool TryGetValidById(string productId, [NotNullWhen(true)] out ProductVO? p)
    {
        p = ContainsId(productId) ? GetById(productId) : null;
        // A known product that fails its rules still comes out in p, so callers must go by the
        // result.
        return p is not null && IsValid(p, CreateValidator());
    }

    public ProductValidator CreateValidator() => ValidatorFactory.CreateValidator(
        Stored,
        TriggerModel.GetAll(),
        PurchaseModel.GetAll(),
        ProductInteractionModel.GetAll(),
        ClubModel.MyClub,
        ConfigurationModel,
        LeagueModel);

    private static bool IsValid(ProductVO product, ProductValidator validator)
    {
        try
        {
            // A product without an update time is not offered. When there is a store entry its
            // availability decides, and a false there is final even if a virtual price exists;
            // without an entry the product needs a virtual price. The rules are judged last.
            return product.updateTimeStamp is not null
                && (product.platformProduct?.availableToPurchase ?? product.VirtualCurrencyPrice)
                && validator.ValidateRules(product, GameTimer.Now);
        }
        catch (Exception error)
        {
            // A rule from a newer server costs only its own product.
            Log.Exception(error);
            return false;
        }
    }

    private bool IsArtworkAtHand(ProductVO product)
    {
        var asset = AssetReferenceLocalizationModel.GetLocalized(product.localizedAsset, product.unlocalizedAsset);
        // No reference, or one without a bundle name, leaves nothing to load, so the product
        // counts as ready.
        if (asset is not { assetBundleName: not "" })
        {
            return true;
        }

        if (AssetBundleLookup.TryGet(asset.assetBundleName, out var holder))
        {
            // An entry without a bundle means not ready, but no second load is requested.
            return holder.Bundle is not null;
        }

        // The bundle is unknown to the lookup: ask for it and leave the offer out for now. A later
        // call can find it loaded.
        LoadAssetBundleSignal.Dispatch(AssetBundleLoadingConfiguration.FromAssetReference(asset, AssetBundleType.SpecialOffer));
        return false;
    }

    private void SetProcessing(ProductVO? product, bool isProcessing)
    {
        _doublePurchaseEndTime = null;
        Update(product, interaction => interaction.isProcessing = isProcessing);
    }

    /// <summary>
    /// Applies the change before dispatching, so listeners see the new state. A null product
    /// changes nothing and sends no signal.
    /// </summary>
    private void Update(ProductVO? product, Action<ProductInteractionVO> change)
    {
        if (product is not null)
        {
            change(ProductInteractionModel.GetByProduct(product));
            ProductInteractionsUpdatedSignal.Dispatch(ProductInteractionModel.GetAll());
        }
    }
}
