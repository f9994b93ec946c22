/*
 * Chooses at most one overlay: the available special offer comes first, then the doubled first
 * purchase. The signal's data can rule out either, and an active tutorial rules out both.
 */
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.shop.controller;

/// <summary>Pops up the special offer of the moment, or else the doubled first purchase, unless the tutorial is in the way.</summary>
public sealed class OpenSpecialOfferOverlayForCurrentOfferCommand : Command
{
    [Inject] public IProductModel ProductModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public ITutorialQueueModel TutorialQueueModel { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;

    public override void Execute()
    {
        var data = this.GetArgument<OpenSpecialOfferOverlaySignal.Data>();
        // The timers go before the tutorial check, so pending ones registered for this data type
        // are dropped even when no overlay opens.
        GameTimer.RemoveAllTimers<OpenSpecialOfferOverlaySignal.Data>();
        var offer = ProductModel.GetSpecialOfferIfAvailable();
        if (TutorialModel.MockDataMode || TutorialQueueModel.Peek() is not null)
        {
            return;
        }

        // An offer equal to the excluded one is treated like a missing one and falls through to
        // the doubled purchase. That opens only while its end time lies ahead, and takes the end
        // time as its overlay data.
        if (offer is not null && offer != data.excludeOffer)
        {
            OpenOverlaySignal.Dispatch(new SpecialOfferOverlayParameter { OverlayDataVO = offer, IsUnique = true });
        }
        else if (!data.excludeDoubleOffer && ProductModel.GetDoublePurchaseOfferEndTime() is var end && GameTimer.Now < end)
        {
            OpenOverlaySignal.Dispatch(new DoublePurchaseOfferOverlayParameter { OverlayDataVO = end });
        }
    }
}
