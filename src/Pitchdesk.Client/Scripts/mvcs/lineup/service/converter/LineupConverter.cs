/*
 * Builds lineups from server messages and messages from lineups. CopyValues does the filling for
 * both incoming paths and gets club, formation and players through delegates: Convert passes
 * lookups in the models, CreateDetached passes the caller's own objects. The formation has to be
 * loaded before a lineup is converted, since the slots are made from its positions.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Lineup;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.lineup.service.converter;

/// <summary>Converts lineups both ways. A club's lineup is always refilled in the same object.</summary>
public sealed class LineupConverter : IConverter<LineupServerModel, LineupVO>, IConverter<LineupVO, LineupServerModel>
{
    public delegate ClubVO ClubProvider(ObjectId id);

    public delegate FormationVO FormationProvider(ObjectId id);

    /// <summary>
    /// May yield null, which leaves the slot empty.
    /// </summary>
    public delegate FieldPlayerVO? FieldPlayerProvider(ObjectId id);

    [Inject] public IModel<LineupVO> LineupModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public IModel<FormationVO> FormationModel { get; set; } = null!;

    public static void CopyValues(
        LineupServerModel model, LineupVO lineup, ClubProvider clubProvider, FormationProvider formationProvider, FieldPlayerProvider fpProvider)
    {
        lineup.club = clubProvider(model.AccountId);
        lineup.formation = formationProvider(model.FormationId);
        // Makes new, empty slots, so nobody from the former lineup remains. A formation without
        // positions gives no slots, and then no player is placed.
        lineup.slots = lineup.formation.CreateSlots();
        // The setter also empties the cached strength, which belonged to the former slots.
        lineup.updateTimeStamp = GameTimer.Now;
        lineup.isSnapshot = false;
        foreach (var slot in lineup.slots)
        {
            slot.id = $"LineupSlot{lineup.id}/{slot.SlotIndex}";
            slot.updateTimeStamp = lineup.updateTimeStamp;
        }

        // Slots for which the server names no player are passed over and stay empty.
        foreach (var slot in model.Slots.Where(slot => slot.FieldPlayerId.Length > 0))
        {
            // An index outside the formation is ignored: with 11 slots, index 11 finds none and
            // its player is dropped without an error. Place also sets the player's position.
            lineup.slots.ElementAtOrDefault(slot.SlotIndex)?.Place(fpProvider(slot.FieldPlayerId));
        }
    }

    /// <summary>A lineup of the given players that the lineup model does not hold.</summary>
    public static LineupVO CreateDetached(LineupServerModel model, ClubVO club, FormationProvider formationProvider, List<FieldPlayerVO> players)
    {
        var lineup = new LineupVO { id = model.AccountId };
        // Asks for the club by id but always gets the given one; players are searched in the given
        // list alone.
        CopyValues(model, lineup, _ => club, formationProvider, id => players.Find(player => player.id == id));
        return lineup;
    }

    public LineupVO Convert(LineupServerModel model)
    {
        var lineup = LineupModel.GetById(new ObjectId(model.AccountId));
        // The server's state replaces local edits here, so callers that want to keep edits must
        // check the flag before converting, as LineupService does for pushed lineups.
        lineup.Dirty = false;
        CopyValues(model, lineup, id => ClubModel.GetById(id), id => FormationModel.GetById(id), FieldPlayerModel.GetById);
        return lineup;
    }

    /// <summary>
    /// Sends every slot, filled or not, and numbers them by their place in the array, which is the
    /// order of the formation's positions.
    /// </summary>
    public LineupServerModel Convert(LineupVO model) => new()
    {
        AccountId = model.club.id,
        FormationId = model.formation.id,
        Slots =
        {
            model.slots.Select((slot, index) =>
                new Slot { Type = SlotType.Lineup, SlotIndex = index, FieldPlayerId = slot.fieldPlayer?.id.oid ?? "" }),
        },
    };
}
