/*
 * Connects the list of formations with the manager's lineup. On registration it marks the current
 * formation and fills the list from the model, and later choices come back through the view's
 * signal. A choice is only passed on as a change signal, so the lineup itself is not altered here.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.game.model.api;
using com.brambleworks.pitchdesk.mvcs.lineup.config;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.view.ui;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view;

/// <summary>Lists the formations and gives the manager's lineup the one that he picks.</summary>
public sealed class FormationListMediator : Mediator<FormationListView>
{
    [Inject] public IModel<FormationVO> formationModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public ILineupModel lineupModel { get; set; } = null!;
    [Inject] public ChangeFormationSignal changeFormationSignal { get; set; } = null!;

    /// <summary>
    /// Looked up on each use, so a choice applies to the lineup that the model holds at that
    /// moment.
    /// </summary>
    private LineupVO? MyLineup => lineupModel.GetLineupByClub(clubModel.MyClub);

    protected override void OnRegister()
    {
        // No formation has a bonus outside a match.
        View.InjectionBinder.BindValue<FormationListElementRenderer.BonusLevelProvider>(_ => 0);
        Listen(View.FormationSelected, OnFormationSelected);
        if (MyLineup?.formation is { } current)
        {
            View.SelectFormation(current);
        }

        View.Data = formationModel.GetAll();
    }

    private void OnFormationSelected(FormationVO? formation)
    {
        // Both values can be null: the model may have no lineup for the club, and the list may
        // have nothing selected.
        if (MyLineup is not { } lineup || formation is null)
        {
            Log.Error($"Cannot select formation. lineup is NULL: {MyLineup is null}. formation is NULL: {formation is null}");
        }
        else if (formation != lineup.formation)
        {
            // Reached only for a different formation, so choosing the current one again causes no
            // change.
            changeFormationSignal.Dispatch(lineup, formation);
        }
    }
}
