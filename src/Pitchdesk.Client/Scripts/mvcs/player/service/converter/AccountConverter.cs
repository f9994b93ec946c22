/*
 * Copies the account model's country and terms consent onto the player object that PlayerModel
 * holds for the account id. It changes that object in place and returns it, leaving name, time
 * zone and e-mail alone.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Orvex.Modules.Auth;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.player.service.converter;

/// <summary>Writes the account's country and consent into its player.</summary>
public sealed class AccountConverter : IConverter<AccountServerModel, PlayerVO>
{
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;

    public PlayerVO Convert(AccountServerModel model)
    {
        var player = PlayerModel.GetById(new ObjectId(model.AccountId));
        // A missing acceptance time becomes 0, which counts as not accepted and leaves timeStamp
        // null. Any positive time counts as accepted and is kept in milliseconds.
        var acceptedAt = model.TermsAccepted?.GetUnixMillis() ?? 0;
        player.location = new Location { country = model.Country };
        player.dsgvoState = new DSGVOStateVO { accepted = acceptedAt > 0, timeStamp = acceptedAt > 0 ? acceptedAt : null };
        player.updateTimeStamp = GameTimer.Now;
        return player;
    }
}
