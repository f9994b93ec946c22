/*
 * Checks an event before the view gets to show it. SetData supplies the view with the asset bundle
 * lookup and then either renders the event with its localized asset or, for a missing or finished
 * event, logs an error and closes the view.
 */
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.specialEvent;

/// <summary>Shows a running special event; one that is missing or over closes the pop-up.</summary>
public sealed class SpecialEventOverlayMediator : OverlayMediator<SpecialEventVO, SpecialEventOverlayView>
{
    [Inject] public IAssetReferenceLocalizationModel AssetReferenceLocalizationModel { get; set; } = null!;
    [Inject] public IAssetBundleLookup AssetBundleLookup { get; set; } = null!;

    /// <summary>
    /// An event that ends exactly now still counts as running. The view's ScheduledShutdown uses
    /// the same comparison, so both agree on when an event is over.
    /// </summary>
    public static bool CanRender(SpecialEventVO specialEvent) => specialEvent.endTime >= GameTimer.Now;

    public void ShutDownWithError(string message)
    {
        Log.Error(message);
        View.OnClose();
    }

    protected override void SetData(IOverlayParameter<SpecialEventVO>? parameter)
    {
        base.SetData(parameter);
        // Must come before View.Render, which finds the content through this lookup. A lookup that
        // is already set is kept.
        View.assetBundleLookup ??= AssetBundleLookup;
        switch (parameter?.OverlayDataVO)
        {
            case null:
                ShutDownWithError("Tried to render special event with a null vo");
                break;
            // The null case stands above, so CanRender can read endTime here.
            case var specialEvent when !CanRender(specialEvent):
                ShutDownWithError("Tried to render special event that should not be rendered");
                break;
            case var specialEvent:
                View.Render(specialEvent, AssetReferenceLocalizationModel.GetLocalized(specialEvent.localizedAsset, specialEvent.unlocalizedAsset));
                break;
        }
    }
}
