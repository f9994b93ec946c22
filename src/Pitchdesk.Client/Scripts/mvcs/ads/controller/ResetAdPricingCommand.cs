/*
 * Clears the price cache through the injected model, so that prices loaded earlier no longer count
 * as recent.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.ads.controller;

/// <summary>Forgets the loaded prices.</summary>
public sealed class ResetAdPricingCommand : Command
{
    [Inject] public IAdPricingModel AdPricingModel { get; set; } = null!;

    public override void Execute() => AdPricingModel.Invalidate();
}
