/*
 * Checks that formations, squad and club are present, then repairs the own lineup and saves it if
 * needed. A lineup missing from the model is first loaded from the service and then takes the same
 * path through Repair. The command ends with the promise it awaits, so a refused save fails it.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.game.model.api;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.service.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.lineup.controller;

/// <summary>Takes players whom the client does not know out of the own lineup, and saves it if that or an edit changed it.</summary>
public sealed class ValidateMyLineup : Command
{
    [Inject] public ISquadModel SquadModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ILineupModel LineupModel { get; set; } = null!;
    [Inject] public ILineupService LineupService { get; set; } = null!;
    [Inject] public IModel<FormationVO> FormationModel { get; set; } = null!;
    [Inject] public LineupUpdatedSignal LineupUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        // Comes first because the steps below use the own club and the formations without checking
        // them again.
        if (FindMissingData() is { } missing)
        {
            Log.Exception(new InvalidOperationException(missing));
            Fail();
            return;
        }

        this.Await(LineupModel.GetLineupByClub(ClubModel.MyClub) is { } lineup ? Repair(lineup) : Bootstrap().Then(Repair));
    }

    /// <summary>
    /// Names the first gap found, or yields null when nothing is missing.
    /// </summary>
    private string? FindMissingData() =>
        FormationModel.GetAll().Count == 0 ? "Formations were not loaded"
        : SquadModel.MySquad is null ? "My squad was not loaded"
        : ClubModel.MyClub is null ? "My club was not loaded"
        : null;

    private IPromise<LineupVO> Bootstrap()
    {
        Log.Error("My lineup was not loaded: will try to boostrap");
        return LineupService.LoadLineup(ClubModel.MyClub).Then(loaded =>
        {
            var lineup = loaded ?? throw new InvalidOperationException("Failed to bootstrap lineup");
            LineupModel.Add(lineup);
            // LineupService does not announce the first lineup it loads, so that is done here.
            LineupUpdatedSignal.Dispatch(lineup);
            return lineup;
        });
    }

    private IPromise Repair(LineupVO lineup)
    {
        // A player without an update time stamp counts as unknown to the client.
        foreach (var (slot, _) in lineup.slots.Occupied().Where(entry => entry.Player.updateTimeStamp is null))
        {
            slot.fieldPlayer = null;
            lineup.Dirty = true;
        }

        if (!lineup.Dirty)
        {
            return Promise.Resolved();
        }

        // Cleared before sending, so that LineupService does not hold back a lineup which the
        // server pushes in answer.
        lineup.Dirty = false;
        var saved = new Promise();
        // On a refusal the lineup is reverted first and the promise rejected afterwards, with the
        // error of the save and not that of the revert.
        LineupService.SetLineup(lineup).Done(
            saved.Resolve,
            error => LineupService.RevertLineup(lineup).Finally(() => saved.Reject(error)).Done());
        return saved;
    }
}
