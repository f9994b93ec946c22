/*
 * Turns a server snapshot into a club, its players and its lineup, all created here instead of
 * being fetched from the models. The club comes first because the players refer to it, and the
 * players come before the lineup because its slots are filled from their list. The models serve
 * just to look up formations, potential stars and injury data.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Mvcs;
using VELL.Services.Club.Converter;
using VELL.Services.FieldPlayer.Converter;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.lineup.service.converter;

/// <summary>Builds a snapshot from new objects, so that it does not disturb what the models hold.</summary>
public sealed class ClubSnapshotConverter : IConverter<ClubSnapshot, ClubSnapshotVO>
{
    [Inject] public IModel<FormationVO> FormationModel { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    public ClubSnapshotVO Convert(ClubSnapshot model)
    {
        var club = new ClubVO { id = model.Club.AccountId };
        ClubConverter.CopyValues(model.Club, club, _ => null);
        var players = model.FieldPlayers.Select(player => ConvertPlayer(player, club)).ToList();
        // Slots are filled by player id from the list above; an id that is not in it leaves its
        // slot empty. The formation is the model's own record and must not be changed through the
        // snapshot.
        var lineup = LineupConverter.CreateDetached(model.Lineup, club, id => FormationModel.GetById(id), players);
        return new ClubSnapshotVO { club = club, lineup = lineup, fieldPlayers = players };
    }

    private FieldPlayerVO ConvertPlayer(FieldPlayerServerModel model, ClubVO club)
    {
        // Created with New and not fetched by id from the player model, whose record would
        // otherwise be overwritten with the snapshot's older values.
        var player = FieldPlayerVO.New(model.Id);
        var injuries = ConfigurationModel.SquadConfig.InjuryMetadata;
        // The club provider ignores the id it is asked for and yields the snapshot's club, so the
        // player does not point at the club model's record.
        FieldPlayerConverter.CopyValues(model, player, FieldPlayerModel.CalculatePotentialStars, _ => club, _ => null, _ => null, injuries);
        return player;
    }
}
