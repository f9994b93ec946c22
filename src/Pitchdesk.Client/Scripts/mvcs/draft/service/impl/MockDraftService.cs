/*
 * Serves the draft screen from transfer market listings and answers scouting requests with
 * promises that are already resolved. Times are milliseconds counted from GameTimer.Now, so
 * entries run out while the screen is open. No run is stored here: the caller keeps it on the
 * entry and hands it back to finish it.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.draft.model;
using com.brambleworks.pitchdesk.mvcs.draft.service.api;
using com.brambleworks.pitchdesk.mvcs.transfer.model.vo;
using com.brambleworks.pitchdesk.mvcs.transfer.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using AcademyConstants = Generated.Tallis.Modules.Academy.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.draft.service.impl;

/// <summary>Makes a draft out of a transfer market, for working on the draft screen without its server module.</summary>
public sealed class MockDraftService : IDraftService
{
    private const int MostEntries = 31;
    private const long Minute = TimeSpan.MillisecondsPerMinute;

    [Inject] public ITransferMarketService TransferMarketService { get; set; } = null!;

    public IPromise<DraftListVO> LoadDraftPlayers() =>
        TransferMarketService.LoadTransferMarket("de").Then(listings => new DraftListVO
        {
            entries = [.. listings.Take(MostEntries).Select(ToEntry)],
            nextUpdateTime = GameTimer.Now + 59 * Minute,
        });

    public IPromise<ScoutingInstanceVO> StartScouting(DraftPlayerEntryVO entry) =>
        Promise.Resolved(new ScoutingInstanceVO { newLevel = 1, startTime = GameTimer.Now, endTime = GameTimer.Now + Minute });

    /// <summary>
    /// Copies the entry's run with its end moved to now, which HasEnded counts as ended. The entry
    /// must have a run; the pricing plays no part.
    /// </summary>
    public IPromise<ScoutingInstanceVO> FinishScouting(DraftPlayerEntryVO entry, AdPricingVO? pricing) =>
        Promise.Resolved(entry.instance! with { endTime = GameTimer.Now });

    public IPromise<AcademyConstants> LoadProperties() => throw new NotSupportedException();

    public IPromise Sign(DraftPlayerEntryVO entry) => throw new NotSupportedException();

    /// <summary>
    /// The index becomes the price step, so the first listing takes the first price. The purchase
    /// falls between 10 seconds and just under 20 minutes from now.
    /// </summary>
    private static DraftPlayerEntryVO ToEntry(TransferListingVO listing, int index) => new()
    {
        id = listing.fieldPlayer.id,
        fieldPlayer = listing.fieldPlayer,
        ticks = index,
        purchaseTime = GameTimer.Now + Random.Shared.NextInt64(10_000, 20 * Minute),
        updateTimeStamp = GameTimer.Now,
    };
}
