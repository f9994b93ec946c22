/*
 * Turns the server's gallery into the client's trophies. Each one gets the id of the signed-in
 * player, the same id under which LoadMyTrophiesCommand clears the model before it stores them.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.tournament.util;
using com.brambleworks.pitchdesk.mvcs.trophy.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Trophies;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.trophy.service.converter;

/// <summary>Lists the signed-in player's trophies, one for each kind however often it was won.</summary>
public sealed class TrophyConverter : IConverter<GalleryServerModel, List<TrophyBaseVO>>
{
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;

    /// <summary>
    /// League trophies come before cup trophies here; the order by value arises only when
    /// TrophyModel adds them.
    /// </summary>
    public List<TrophyBaseVO> Convert(GalleryServerModel model) =>
        [.. model.LeagueTrophies.Select(ConvertLeagueTrophy), .. model.CupTrophies.Select(ConvertCupTrophy)];

    /// <summary>
    /// updateTimeStamp is the time of the conversion, while updateTime comes from the server. A
    /// missing or negative date becomes 0, which stands for unknown; ConvertCupTrophy follows the
    /// same rule.
    /// </summary>
    private LeagueTrophyVO ConvertLeagueTrophy(LeagueTrophy trophy) => new()
    {
        id = new ObjectId(trophy.Id),
        updateTimeStamp = GameTimer.Now,
        playerId = PlayerModel.MyPlayer.id,
        leagueStep = trophy.LeagueStep,
        rank = trophy.Rank,
        updateTime = Math.Max(trophy.DtUpdated?.InMs() ?? 0, 0),
    };

    // The rank stays 0: the pictures and texts of cup trophies are named so.
    private TournamentTrophyVO ConvertCupTrophy(CupTrophy trophy) => new()
    {
        id = new ObjectId(trophy.Id),
        updateTimeStamp = GameTimer.Now,
        playerId = PlayerModel.MyPlayer.id,
        tournamentType = trophy.CupType,
        phase = TournamentUtil.ParsePhase(trophy.Phase),
        updateTime = Math.Max(trophy.DtUpdated?.InMs() ?? 0, 0),
    };
}
