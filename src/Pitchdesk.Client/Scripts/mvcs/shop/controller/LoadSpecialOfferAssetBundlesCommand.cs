/*
 * Queues the artwork of the special offers and loads it strictly in sequence. Each load ends in
 * OnLoad or OnError, and both call LoadNext, which takes the next entry or, when none is left,
 * releases the command.
 */
using com.brambleworks.pitchdesk.mvcs.assetBundle.config;
using com.brambleworks.pitchdesk.mvcs.assetBundle.controller;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.shop.controller;

/// <summary>
/// The loading step that fetches the special offers' artwork, one bundle after another. A failed one is skipped.
/// </summary>
public sealed class LoadSpecialOfferAssetBundlesCommand : AbstractAssetBundleRequestCommand
{
    private Queue<AssetReferenceVO> _queue = [];

    [Inject] public IProductModel ProductModel { get; set; } = null!;
    [Inject] public IAssetReferenceLocalizationModel AssetReferenceLocalizationModel { get; set; } = null!;

    protected override void InternalExecute()
    {
        // Offers for which no asset reference is found drop out at OfType, and those with an empty
        // bundle name at the filter after it.
        _queue = new(ProductModel.GetAllSpecialOfferProducts()
            .Select(product => AssetReferenceLocalizationModel.GetLocalized(product.localizedAsset, product.unlocalizedAsset))
            .OfType<AssetReferenceVO>()
            .Where(asset => asset.assetBundleName != ""));
        // Retain has to come before LoadNext, which calls Release at once if the queue is empty.
        Retain();
        // Only the first load is not silent: three bundles are requested with false, true and
        // true.
        LoadNext(silent: false);
    }

    protected override void OnLoad(IAssetBundleHolder holder) => LoadNext(silent: true);

    /// <summary>
    /// The failed bundle has already left the queue, so it is not tried again and the rest still
    /// load.
    /// </summary>
    protected override void OnError(string error) => LoadNext(silent: true);

    private void LoadNext(bool silent)
    {
        if (_queue.TryDequeue(out var asset))
        {
            Load(asset.assetBundleName, asset.assetBundlePath, asset.assetBundleVersion, AssetBundleType.SpecialOffer, silent);
        }
        else
        {
            Release();
        }
    }
}
