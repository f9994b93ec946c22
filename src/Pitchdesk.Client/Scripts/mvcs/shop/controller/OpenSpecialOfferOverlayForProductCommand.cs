/*
 * Opens the special offer overlay for the product that the signal names, rather than for one
 * chosen by the product model.
 */
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.shop.controller;

/// <summary>Pops up the offer of one enabled product, unless the tutorial is in the way.</summary>
public sealed class OpenSpecialOfferOverlayForProductCommand : Command
{
    [Inject] public ProductVO Product { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public ITutorialQueueModel TutorialQueueModel { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;

    public override void Execute()
    {
        // The conditions are checked once, when the command runs. A request that arrives during
        // the tutorial or for a disabled product is dropped, not kept for later.
        if (!TutorialModel.MockDataMode && TutorialQueueModel.Peek() is null && Product.enabled)
        {
            OpenOverlaySignal.Dispatch(new SpecialOfferOverlayParameter { OverlayDataVO = Product, IsUnique = true });
        }
    }
}
