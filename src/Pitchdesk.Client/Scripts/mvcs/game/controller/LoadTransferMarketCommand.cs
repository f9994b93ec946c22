/*
 * Loads the listings for the injected country code in up to two requests: the market itself, then
 * the clubs of the listed players that aren't loaded yet. The transfer model is set last, once the
 * club request has ended either way, so its listeners can show club names where they are known. An
 * empty code fails the step, while a failed market request releases it and lets the login go on.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.transfer.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.model.vo;
using com.brambleworks.pitchdesk.mvcs.transfer.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;
using VELL.Services.Club;

namespace com.brambleworks.pitchdesk.mvcs.game.controller;

/// <summary>Loads a country's transfer market. A failed load is reported and leaves the previous market standing.</summary>
public sealed class LoadTransferMarketCommand : LoginStepCommand
{
    [Inject] public string CountryCode { get; set; } = null!;
    [Inject] public ITransferMarketService TransferMarketService { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public ITransferModel TransferModel { get; set; } = null!;
    [Inject] public IClubService ClubService { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;

    protected override void InternalExecute()
    {
        // Checked before Retain, as there is nothing to wait for without a country.
        if (string.IsNullOrEmpty(CountryCode))
        {
            Fail();
            return;
        }

        Retain();
        TransferMarketService.LoadTransferMarket(CountryCode).Then(OnLoaded).FinalizeWith(new ErrorHandler().Always(Release));
    }

    // The list names the players' clubs, so those not known yet are loaded first; a club that fails stays nameless.
    private void OnLoaded(List<TransferListingVO> listings)
    {
        FieldPlayerModel.Add(listings.GetFieldPlayers());
        // Players without a club are skipped and repeated clubs merged: two players of one
        // unloaded club and a third with no club give a single id.
        var unknown = listings.Select(listing => listing.fieldPlayer.club)
            .OfType<ClubVO>()
            .Where(club => club.updateTimeStamp is null)
            .Select(club => club.id)
            .Distinct()
            .ToList();
        // The catch sits before the next Then and turns a failed club request into a logged
        // warning, so the listings are still stored.
        var clubs = unknown.Count == 0
            ? Promise.Resolved()
            : ClubService.LoadClubsByIds(unknown, ignoreMissing: true).Then(loaded => ClubModel.Add(loaded)).Catch(ErrorHandler.LogWarning);
        // This chain isn't returned to the caller, so it has to release the command and end with
        // Done itself.
        clubs.Then(() =>
        {
            TransferModel.SetTransfers(listings);
            this.ReleaseSafe();
        }).Done();
    }
}
