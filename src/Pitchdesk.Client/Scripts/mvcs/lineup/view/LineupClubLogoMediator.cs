/*
 * Feeds the two club displays of the lineup screen. The manager's club is shown at once and again
 * when it changes, while the opponent appears only when a snapshot is announced.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view;

/// <summary>Supplies the manager's club and the opponent.</summary>
public sealed class LineupClubLogoMediator : Mediator<LineupClubLogoView>
{
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ClubUpdatedSignal ClubUpdatedSignal { get; set; } = null!;
    [Inject] public ClubSnapShotsUpdatedSignal ClubSnapShotsUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        View.SetMyClub(ClubModel.MyClub);
        Listen(ClubUpdatedSignal, OnClubUpdated);
        Listen(ClubSnapShotsUpdatedSignal, snapshot => View.SetOpponentClub(snapshot.club));
    }

    private void OnClubUpdated(ClubVO club)
    {
        // The signal also carries other clubs, which must not replace the manager's own.
        if (club == ClubModel.MyClub)
        {
            View.SetMyClub(club);
        }
    }
}
