/*
 * Requests the advert history from the service and, when it arrives, stores it in the model and
 * announces it.
 */
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.shop.controller;

/// <summary>Hands the currency adverts' history to their model.</summary>
public sealed class InitOfferAdsCommand : Command
{
    [Inject] public IOfferAdModel OfferAdModel { get; set; } = null!;
    [Inject] public IOfferAdService OfferAdService { get; set; } = null!;
    [Inject] public OfferAdsLoadedSignal OfferAdsLoadedSignal { get; set; } = null!;

    public override void Execute() => OfferAdService.LoadOfferAds(history =>
    {
        // The signal carries no data, so its listeners must read the model; that is why the model
        // is filled first.
        OfferAdModel.SetOfferAddHistory(history);
        OfferAdsLoadedSignal.Dispatch();
    });
}
