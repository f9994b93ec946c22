/*
 * Fetches the lineup of the club that a subclass names, puts it into the lineup model and
 * announces it. Execute insists on loaded formations, then hands the service's answer to Store.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.game.model.api;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.lineup.controller;

/// <summary>Loads a club's lineup into the lineup model.</summary>
public abstract class AbstractLoadLineupCommand : Command
{
    [Inject] public ILineupService lineupService { get; set; } = null!;
    [Inject] public ILineupModel lineupModel { get; set; } = null!;
    [Inject] public IModel<FormationVO> formationModel { get; set; } = null!;
    [Inject] public LineupUpdatedSignal lineupUpdatedSignal { get; set; } = null!;

    protected abstract ClubVO Club { get; }

    public override void Execute()
    {
        if (formationModel.GetAll().Count == 0)
        {
            // Has to come before the throw, which leaves the method at once.
            Fail();
            throw new InvalidOperationException("Cannot load Lineup before formations are loaded");
        }

        this.Await(lineupService.LoadLineup(Club).Then(Store));
    }

    private void Store(LineupVO? lineup)
    {
        // A null answer leaves the model as it was and sends no signal.
        if (lineup is not null)
        {
            // Added before the signal goes out, so that listeners already find it in the model.
            lineupModel.Add(lineup);
            lineupUpdatedSignal.Dispatch(lineup);
        }
    }
}
