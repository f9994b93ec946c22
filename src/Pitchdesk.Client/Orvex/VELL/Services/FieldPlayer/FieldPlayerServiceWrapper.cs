/*
 * Stands between callers and two field-player services, and keeps no state of its own. Each method
 * is a single forward, either to RealService, which is the server's service whatever the mode, or
 * to Service, which the inherited factory wrapper picks. Arguments and promises pass through
 * unchanged, so errors and timing are those of the service that answers.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.service.impl;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.service.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using Generated.Tallis.Modules.Inventory;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Mvcs;
using SquadConstants = Generated.Tallis.Modules.Squad.ConstantsServerModel;

namespace VELL.Services.FieldPlayer;

/// <summary>Hands each call to the tutorial's or the server's field-player service. Constants and squads always come from the server.</summary>
public sealed class FieldPlayerServiceWrapper
    : FactoryServiceWrapper<IFieldPlayerService, TutorialFieldPlayerService, FieldPlayerService>, IFieldPlayerService
{
    /// <summary>
    /// Must bypass Service, because TutorialFieldPlayerService throws on LoadConstants.
    /// </summary>
    public IPromise<SquadConstants> LoadConstants() => RealService.LoadConstants();

    public IPromise<List<FieldPlayerVO>> LoadFieldPlayers(ClubVO club) => RealService.LoadFieldPlayers(club);

    public IPromise<Dictionary<ObjectId, List<FieldPlayerVO>>> LoadSquads(IReadOnlyCollection<ClubVO> clubs) => RealService.LoadSquads(clubs);

    /// <summary>
    /// While the tutorial's service is picked, this throws NotSupportedException at once instead of
    /// returning a rejected promise, so a rejection handler on the promise does not see it. The
    /// same holds for LoadFieldPlayersByDesc.
    /// </summary>
    public IPromise<List<FieldPlayerVO>> LoadFieldPlayersByIds(List<ObjectId> fpIds, bool ignoreMissing = false) =>
        Service.LoadFieldPlayersByIds(fpIds, ignoreMissing);

    public IPromise<List<FieldPlayerVO>> LoadFieldPlayersByDesc(IEnumerable<FieldPlayerDesc> descs, bool bypassModel, bool ignoreMissing) =>
        Service.LoadFieldPlayersByDesc(descs, bypassModel, ignoreMissing);

    /// <summary>
    /// In the tutorial this edits the local squad and sends nothing to the server.
    /// </summary>
    public IPromise ReleaseFieldPlayer(FieldPlayerVO fp) => Service.ReleaseFieldPlayer(fp);

    public IPromise<FieldPlayerVO> ConsumeItem(
        InventoryItemInstanceVO itemInstance, FieldPlayerVO fp, IDictionary<string, ItemParameter>? parameters = null) =>
        Service.ConsumeItem(itemInstance, fp, parameters);

    public IPromise<FieldPlayerVO> ApplyLevelUp(FieldPlayerVO fp) => Service.ApplyLevelUp(fp);

    public IPromise<List<FieldPlayerVO>> LoadReplacementPlayers(List<FieldPlayerVO> fieldPlayers) => Service.LoadReplacementPlayers(fieldPlayers);
}
