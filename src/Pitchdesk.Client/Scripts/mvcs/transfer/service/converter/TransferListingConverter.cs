/*
 * Turns the server's two kinds of listing into TransferListingVO. A market snapshot brings its
 * whole player along and becomes a fresh object, while a direct listing carries ids, so its club
 * and player are looked up in the models. Both kinds are stamped with the game time.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.transfer.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Modules.Transfer;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.transfer.service.converter;

/// <summary>Makes a new listing for a market player; a direct listing is filled in place in its model.</summary>
public sealed class TransferListingConverter : IConverter<ListingSnapshot, TransferListingVO>, IConverter<UserListing, TransferListingVO>
{
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IConversionService ConversionService { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public ITransferListingModel TransferListingModel { get; set; } = null!;

    /// <summary>
    /// Id, end and scouting stay unset here; TransferMarketService adds the scouting once the whole
    /// list is converted.
    /// </summary>
    public TransferListingVO Convert(ListingSnapshot model) => new()
    {
        fieldPlayer = ConversionService.GetConverter<FieldPlayerServerModel, FieldPlayerVO>().Convert(model.FieldPlayer),
        value = model.ClaimedValue,
        ownerCLub = ClubModel.GetById(model.FieldPlayer.ClubDesc.Id),
        updateTimeStamp = GameTimer.Now,
        CountryCode = model.CountryCode,
    };

    public TransferListingVO Convert(UserListing model)
    {
        // The listing is taken from the model by its id and then changed, so a repeated update for
        // one id writes over the earlier values.
        var listing = TransferListingModel.GetById(new ObjectId(model.Id));
        listing.ownerCLub = ClubModel.GetById(model.AccountId);
        listing.fieldPlayer = FieldPlayerModel.GetById(model.FieldPlayerId);
        // Keeps the player's club equal to the listing's owner, which is why both must be assigned
        // first.
        listing.fieldPlayer.club = listing.ownerCLub;
        listing.expiresAt = model.ValidUntil.GetUnixMillis();
        listing.value = model.Value;
        listing.updateTimeStamp = GameTimer.Now;
        return listing;
    }
}
