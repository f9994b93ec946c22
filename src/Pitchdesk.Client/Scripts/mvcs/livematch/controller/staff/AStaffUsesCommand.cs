/*
 * Gives the staff commands one path from service to screen: Load asks for a club's uses in the
 * current match, and Store puts them into the shared model and then signals the update. A command
 * that already holds the uses calls Store directly.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.service.api;
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller.staff;

/// <summary>The base of the commands that bring staff uses into their model.</summary>
public abstract class AStaffUsesCommand : Command
{
    [Inject] public IStaffUsesService Service { get; set; } = null!;
    [Inject] public IStaffUsesModel Model { get; set; } = null!;
    [Inject] public ILiveMatchModel LiveMatchModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public StaffUsesUpdatedSignal UpdatedSignal { get; set; } = null!;

    /// <summary>
    /// Needs a snapshot in the model; Store runs only when the promise resolves.
    /// </summary>
    protected IPromise Load(ClubVO club) => Service.LoadUses(club, LiveMatchModel.Snapshot!.match.id).Then(Store);

    protected void Store(IEnumerable<StaffUse> uses)
    {
        Model.Add(uses);
        UpdatedSignal.Dispatch();
    }
}
