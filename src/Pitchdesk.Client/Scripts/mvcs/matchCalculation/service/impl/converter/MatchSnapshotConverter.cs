/*
 * Turns the server's match snapshot into client objects, building a new club, player list and
 * lineup for each side and looking the match itself up in MatchModel. Both clubs are converted
 * first, and only then can their kits be compared. Within a club the order matters too: players
 * and lineup refer to the new club, and the lineup takes its players from the list converted just
 * before. A ClubSnapshot can also be converted on its own, in which case no kits are compared.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.service.converter;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.model.vo;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.service.converter;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Types.Modules.Deck;
using Pitchdesk.Mvcs;
using VELL.Services.Club.Converter;
using VELL.Services.FieldPlayer.Converter;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.matchCalculation.service.impl.converter;

/// <summary>Gives a snapshot its own clubs, players and lineups, which the match may change without touching the models.</summary>
public sealed class MatchSnapshotConverter : IConverter<Snapshot, MatchSnapshotVO>, IConverter<ClubSnapshot, MatchSnapshotClubVO>
{
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public IModel<FormationVO> FormationModel { get; set; } = null!;
    [Inject] public IInventoryItemModel InventoryItemModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;

    public MatchSnapshotVO Convert(Snapshot model)
    {
        var snapshot = new MatchSnapshotVO
        {
            id = new ObjectId(model.MatchId),
            match = MatchModel.GetById(new ObjectId(model.MatchId)),
            clubHome = Convert(model.Home),
            clubGuest = Convert(model.Guest),
            updateTimeStamp = GameTimer.Now,
        };
        // Needs both clubs with their kits already copied, so it can't move into the conversion of
        // a single club.
        DressGuest(snapshot.clubHome.club, snapshot.clubGuest.club);
        return snapshot;
    }

    /// <summary>The snapshot's guest changes kit when its shirts look like the home side's; the clubs' models keep theirs.</summary>
    public static void DressGuest(ClubVO home, ClubVO guest)
    {
        // A null answer means no change is needed, and then kit and wearsChangeKit stay as they
        // are. The result is written to the guest passed in, so callers should hand over a
        // snapshot's own club and not one that a model holds.
        if (KitUtils.ChangeKitForGuest(JerseyConfigMapping.Instance, home.kit, guest.kit) is { } change)
        {
            (guest.kit, guest.wearsChangeKit) = (change, true);
        }
    }

    public MatchSnapshotClubVO Convert(ClubSnapshot model)
    {
        // The club's id is the account id, and the same value decides whether this is the player's
        // own club.
        var club =
            new ClubVO { id = new ObjectId(model.Club.AccountId), isMyClub = model.Club.AccountId == ClubModel.MyClub.id.oid };
        ClubConverter.CopyValues(model.Club, club, _ => null);

        var dynamics = new SquadDynamicVO();
        SquadDynamicConverter.CopyValues(model.SquadDynamics, dynamics);

        // ToList runs the conversion once. A lazy sequence would build new players each time it
        // was read, and the lineup would then hold different objects from fieldPlayers.
        var players = model.FieldPlayers.Select(player => ConvertPlayer(player, club)).ToList();
        var lineup = new LineupVO { id = new ObjectId(model.Lineup.AccountId) };
        // The club lookup answers with the new club whatever the id. The player lookup searches
        // the list above and gives null for an id that is not in it.
        LineupConverter.CopyValues(
            model.Lineup, lineup, _ => club, id => FormationModel.GetById(id), id => players.Find(player => player.id == id));
        // Set after the copy, so it holds whatever CopyValues writes.
        lineup.isSnapshot = true;

        // The hand has HandSize entries whether or not they hold cards: with a size of 5 and cards
        // at 0 and 3, entries 1, 2 and 4 are looked up from the default value. Without a deck
        // configuration the range is empty, so the lookup never runs and the hand is empty.
        var deck = ConfigurationModel.DeckConfig;
        return new MatchSnapshotClubVO
        {
            club = club,
            squadDynamic = dynamics,
            fieldPlayers = players,
            lineup = lineup,
            hand = [.. Enumerable.Range(0, deck?.HandSize ?? 0).Select(
                index => deck.GetCardById(model.Deck?.Hand.GetValueOrDefault(index)))],
            tactics = model.Tactics,
            onFire = model.OnFire,
        };
    }

    /// <summary>
    /// Ties the player to the given club, whatever club id the copy asks for. SquadConfig must be
    /// loaded before this runs, because the injury metadata is read from it.
    /// </summary>
    private FieldPlayerVO ConvertPlayer(FieldPlayerServerModel model, ClubVO club)
    {
        var player = new FieldPlayerVO { id = new ObjectId(model.Id) };
        FieldPlayerConverter.CopyValues(
            model,
            player,
            FieldPlayerModel.CalculatePotentialStars,
            _ => club,
            InventoryItemModel.GetById,
            MatchModel.GetById,
            ConfigurationModel.SquadConfig.InjuryMetadata);
        return player;
    }
}
