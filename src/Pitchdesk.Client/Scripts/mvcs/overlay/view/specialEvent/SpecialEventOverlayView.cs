/*
 * Render finds the content template for the event, builds it under contentTarget, starts the
 * routine that watches the end time, and hands the event to the renderers inside the content. If
 * no template is found, it logs an error and closes. assetBundleLookup has to be set before Render
 * is called.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.util;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.specialEvent;

/// <summary>Shows a special event in the content that it brings, and closes when the event ends.</summary>
public sealed class SpecialEventOverlayView : OverlayView<SpecialEventVO>
{
    private SpecialEventVO? _specialEvent;

    public required SceneObject contentTarget { get; init; }

    public IAssetBundleLookup? assetBundleLookup { get; set; }

    public void Render(SpecialEventVO? specialEvent, AssetReferenceVO? asset)
    {
        // Stored ahead of the checks because ScheduledShutdown reads this field and not the
        // argument; a null here ends its loop and closes the overlay.
        _specialEvent = specialEvent;
        if (!SceneObject.ActiveInHierarchy || specialEvent is null)
        {
            return;
        }

        if (OfferAssetUtil.GetAsset(assetBundleLookup, asset, OfferContentType.SpecialEventOverlay) is not { } template)
        {
            Log.Error("Could not show special event content for event " + specialEvent.type);
            OnClose();
            return;
        }

        // Ends the watch started by an earlier Render, so that two of them do not run side by
        // side.
        StopAllRoutines();
        var content = template.Build().Fill().AttachTo(contentTarget);
        StartRoutine(ScheduledShutdown());
        content.GetComponentsInChildren<IRenderer<SpecialEventVO>>().ForEach(renderer => renderer.Data = specialEvent);
    }

    public override void OnCloseClick()
    {
        StopAllRoutines();
        base.OnCloseClick();
    }

    /// <summary>
    /// Compares the end time with the game time once a frame, then closes the same way as a click.
    /// </summary>
    private IEnumerator ScheduledShutdown()
    {
        while (_specialEvent is not null && _specialEvent.endTime >= GameTimer.Now)
        {
            yield return null;
        }

        OnCloseClick();
    }
}
