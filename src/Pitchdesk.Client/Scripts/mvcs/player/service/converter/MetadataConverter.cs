/*
 * Copies the metadata model onto the player object that PlayerModel holds for the account id, and
 * works out whether the account is new. PlayerService compares that flag with its previous value
 * to report a new account.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Metadata;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.player.service.converter;

/// <summary>Writes the manager's name, the time zone and the account's age into its player.</summary>
public sealed class MetadataConverter : IConverter<MetadataServerModel, PlayerVO>
{
    private const long NewForMilliseconds = 10_000;

    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;

    public PlayerVO Convert(MetadataServerModel model)
    {
        var player = PlayerModel.GetById(new ObjectId(model.AccountId));
        player.updateTimeStamp = GameTimer.Now;
        player.displayName = model.ManagerName;
        player.timeZone = model.Location;
        player.admin = model.Admin;
        player.creationTimeInMilliseconds = model.Created?.GetUnixMillis() ?? 0;
        // For an account created at 1,000,000, the flag is true at 1,009,999 and false at
        // 1,010,000. It is worked out only here, so it stays true until the next metadata update.
        player.IsNewPlayer = GameTimer.Now < player.creationTimeInMilliseconds + NewForMilliseconds;
        return player;
    }
}
