/*
 * Passes the own club to the city view once at the start, and again whenever that club is updated
 * or a repaint is requested. Each path ends in ShowMyClub, which reads the club from the model at
 * that moment.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.club.view;

/// <summary>Keeps the city in the own club's colours.</summary>
public sealed class ClubColorBuildingMediator : Mediator<ClubColorBuildingView>
{
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ClubUpdatedSignal ClubUpdatedSignal { get; set; } = null!;
    [Inject] public UpdateBuildingColorsSignal UpdateBuildingColorsSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(ClubUpdatedSignal, OnClubUpdated);
        Listen(UpdateBuildingColorsSignal, ShowMyClub);
    }

    protected override void OnStart() => ShowMyClub();

    private void OnClubUpdated(ClubVO club)
    {
        // The signal is also dispatched for other clubs, as LoadClubCommand does, and those must
        // not colour the city.
        if (club == ClubModel.MyClub)
        {
            ShowMyClub();
        }
    }

    private void ShowMyClub() => View.SetClub(ClubModel.MyClub);
}
