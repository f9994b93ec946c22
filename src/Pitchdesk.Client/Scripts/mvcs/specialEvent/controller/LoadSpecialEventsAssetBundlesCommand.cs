/*
 * Picks the events whose artwork will soon be needed and dispatches one bundle request for each
 * that names a bundle. It reads the special-event model, so the calendar must have been loaded
 * into it first. The requests are only dispatched, and the update signal follows at once with the
 * whole list.
 */
using com.brambleworks.pitchdesk.mvcs.assetBundle.config;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.specialEvent.config;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.specialEvent.controller;

/// <summary>
/// The loading step that sends for the artwork of the events that run now or within a day. It does not wait for it.
/// </summary>
public sealed class LoadSpecialEventsAssetBundlesCommand : LoginStepCommand
{
    [Inject] public ISpecialEventModel SpecialEventModel { get; set; } = null!;
    [Inject] public IAssetReferenceLocalizationModel AssetReferenceLocalizationModel { get; set; } = null!;
    [Inject] public LoadAssetBundleSignal LoadAssetBundleSignal { get; set; } = null!;
    [Inject] public SpecialEventsUpdatedSignal UpdateSignal { get; set; } = null!;

    protected override void InternalExecute()
    {
        var now = GameTimer.Now;
        // Times are in milliseconds and both tests are strict: an event that starts in 23 hours is
        // taken, one that starts in exactly 24 is not. The query runs over the model's own list,
        // so the model must not change during the loop.
        foreach (
            var near in SpecialEventModel.GetAll().Where(e => e.endTime > now && e.startTime < now + TimeSpan.MillisecondsPerDay))
        {
            var asset = AssetReferenceLocalizationModel.GetLocalized(near.localizedAsset, near.unlocalizedAsset);
            if (asset is { assetBundleName: not "" })
            {
                LoadAssetBundleSignal.Dispatch(
                    AssetBundleLoadingConfiguration.FromAssetReference(asset, AssetBundleType.SpecialEvent));
            }
        }

        // Every event goes out here, not just those near enough for artwork.
        UpdateSignal.Dispatch(SpecialEventModel.GetAll());
    }
}
