using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using Generated.Tallis.Modules.Inventory;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Mvcs;
using SquadConstants = Generated.Tallis.Modules.Squad.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.service.api;

/// <summary>Loads players and squads, and releases, treats and levels up the club's own players.</summary>
public interface IFieldPlayerService
{
    IPromise<SquadConstants> LoadConstants();

    IPromise<List<FieldPlayerVO>> LoadFieldPlayers(ClubVO club);

    /// <summary>The players of several clubs by club id, asked for together. A club that is not known is left out.</summary>
    IPromise<Dictionary<ObjectId, List<FieldPlayerVO>>> LoadSquads(IReadOnlyCollection<ClubVO> clubs);

    /// <summary>Only for players whose descriptors an earlier load has stored.</summary>
    IPromise<List<FieldPlayerVO>> LoadFieldPlayersByIds(List<ObjectId> fpIds, bool ignoreMissing = false);

    /// <summary>With <paramref name="bypassModel"/> the players are new ones that the field-player model does not hold.</summary>
    IPromise<List<FieldPlayerVO>> LoadFieldPlayersByDesc(IEnumerable<FieldPlayerDesc> descs, bool bypassModel, bool ignoreMissing);

    IPromise ReleaseFieldPlayer(FieldPlayerVO fp);

    IPromise<FieldPlayerVO> ConsumeItem(
        InventoryItemInstanceVO itemInstance, FieldPlayerVO fp, IDictionary<string, ItemParameter>? parameters = null);

    IPromise<FieldPlayerVO> ApplyLevelUp(FieldPlayerVO fp);

    /// <summary>A made-up look-alike for each player, always the same for one player.</summary>
    IPromise<List<FieldPlayerVO>> LoadReplacementPlayers(List<FieldPlayerVO> fieldPlayers);
}
