/*
 * Passes the club's cup to the tile, first the model's current one and then whichever the update
 * signal carries.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.tournament.model.api;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

public sealed class TournamentPreviewMediator : Mediator<TournamentPreviewView>
{
    [Inject] public ITournamentModel TournamentModel { get; set; } = null!;
    [Inject] public TournamentUpdatedSignal TournamentUpdatedSignal { get; set; } = null!;
    [Inject] public IConfigurationModel Config { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(TournamentUpdatedSignal, SetData);
        SetData(TournamentModel.Current);
    }

    /// <summary>
    /// The cup may be null, and the view is rendered all the same. The window and the club are read
    /// anew each time, so a redraw uses the configuration as it stands then.
    /// </summary>
    private void SetData(TournamentVO? tournament) =>
        View.Render(tournament, TournamentUtil.GetWindow(Config.CupConfiguration, Config.ScheduleDaysOffset), ClubModel.MyClub);
}
