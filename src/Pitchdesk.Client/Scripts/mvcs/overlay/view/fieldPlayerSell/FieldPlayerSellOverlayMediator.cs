/*
 * Connects the sell overlay's two buttons to sharing and to the transfer market, and reports their
 * use for tracking. A share moves the view to SharePending and sends the player with two
 * callbacks; either one shows its outcome for a second and then closes. The market path runs the
 * callback of the parameter and closes at once.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.util;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.api;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using com.brambleworks.pitchdesk.mvcs.transfer.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tracking;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using RatingTrigger = Generated.Tallis.Modules.Rating.Trigger;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.fieldPlayerSell;

/// <summary>Shares a listing, or hands back to the profile for the market.</summary>
public sealed class FieldPlayerSellOverlayMediator : FieldPlayerOverlayMediator<FieldPlayerOverlayBaseVO, FieldPlayerSellOverlayView>
{
    [Inject] public ITransferModel TransferModel { get; set; } = null!;
    [Inject] public TrackDesignEventSignal TrackDesignEventSignal { get; set; } = null!;
    [Inject] public TrackTriggerSignal TrackTriggerSignal { get; set; } = null!;
    [Inject] public ShareFieldPlayerSignal ShareFieldPlayerSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        // Gives the view's side a way to look up a listing without the whole transfer model.
        View.InjectionBinder.BindValue<TransferListingProvider>(TransferModel.GetTransferListing);
        Listen(View.shareSignal, OnShare);
        Listen(View.transferMarketSignal, OnTransferMarket);
        // OverlayView sends this signal when its fade has ended, not at the click itself.
        Listen(View.OnCloseButtonClickedSignal,
            () => TrackTriggerSignal.Dispatch(new TriggerData { Type = TriggerType.FieldPlayerListedForSale }, true));
        AskForRatingAfterClosing(RatingTrigger.PostFpSigned);
    }

    protected override void SetData(IOverlayParameter<FieldPlayerOverlayBaseVO>? parameter)
    {
        // Sent each time data is set, before the base handles it, and so even for a null
        // parameter.
        TrackDesignEventSignal.DispatchEmpty("sellOverlayOpened");
        base.SetData(parameter);
    }

    private void OnShare()
    {
        // Further clicks are ignored while a share is pending.
        if (View.OverlayState != FieldPlayerSellOverlayView.State.SharePending)
        {
            // Must come before the dispatch: a callback that answers during it sets the outcome,
            // which this line would otherwise overwrite.
            View.OverlayState = FieldPlayerSellOverlayView.State.SharePending;
            ShareFieldPlayerSignal.Dispatch(new(View.FieldPlayer!, View.screenshotTarget, OnShareSuccess, OnShareError));
        }
    }

    private void OnShareSuccess() => StartRoutine(DeferredClose(FieldPlayerSellOverlayView.State.ShareSuccess));

    private void OnShareError(IDictionary<string, object> details)
    {
        // Details without an "Error" entry log an empty text instead of throwing.
        Log.Error($"Shared link failed: {(details.TryGetValue("Error", out var error) ? error : "")}");
        StartRoutine(DeferredClose(FieldPlayerSellOverlayView.State.ShareError));
    }

    private IEnumerator DeferredClose(FieldPlayerSellOverlayView.State outcome)
    {
        View.OverlayState = outcome;
        yield return Wait.Seconds(1);
        Close();
    }

    /// <summary>
    /// Only a FieldPlayerSellOverlayParameter carries the market callback; with another parameter,
    /// or with no callback set, the overlay just closes.
    /// </summary>
    private void OnTransferMarket()
    {
        TrackDesignEventSignal.DispatchEmpty("transferMarketSharing");
        (View.Parameter as FieldPlayerSellOverlayParameter)?.OnTransferMarketCallback?.Invoke();
        Close();
    }
}
