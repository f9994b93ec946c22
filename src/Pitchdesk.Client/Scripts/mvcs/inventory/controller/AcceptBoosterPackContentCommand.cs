/*
 * Confirms an opened pack's content with the inventory service and reports the outcome by signal.
 * Success dispatches BoosterPackContentConfirmedSignal, while an error dispatches
 * OpeningBoosterPackFailed with the pack.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inventory.controller;

/// <summary>Tells the server that the reveal has shown the cards; the items and players arrive with its pushes.</summary>
public sealed class AcceptBoosterPackContentCommand : Command
{
    [Inject] public BoosterPackInstanceVO PackInstance { get; set; } = null!;
    [Inject] public IInventoryService InventoryService { get; set; } = null!;
    [Inject] public BoosterPackContentConfirmedSignal BoosterPackContentConfirmedSignal { get; set; } = null!;
    [Inject] public OpeningBoosterPackFailed OpeningBoosterPackFailed { get; set; } = null!;

    public override void Execute()
    {
        // The answer comes after Execute has returned, so the command is retained until then. Each
        // outcome must end it, with ReleaseSafe on success or Fail on error, or it would stay
        // retained.
        Retain();
        InventoryService.AcceptPackContent(PackInstance)
            .Then(() =>
            {
                BoosterPackContentConfirmedSignal.Dispatch();
                this.ReleaseSafe();
            })
            .FinalizeWith(new ErrorHandler().Always(() =>
            {
                OpeningBoosterPackFailed.Dispatch(PackInstance);
                Fail();
            }));
    }
}
