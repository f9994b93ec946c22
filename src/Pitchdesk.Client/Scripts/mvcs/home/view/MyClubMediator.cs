/*
 * Shows the player's club once on registering and again on each update that carries its id.
 * Subclasses supply Show, and one that overrides OnRegister has to call the base method to keep
 * this.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>Shows the player's club in a view, and again whenever it changes.</summary>
public abstract class MyClubMediator<TView> : Mediator<TView>
    where TView : class
{
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ClubUpdatedSignal ClubUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(ClubUpdatedSignal, OnClubUpdate);
        Show(ClubModel.MyClub);
    }

    protected abstract void Show(ClubVO club);

    private void OnClubUpdate(ClubVO club)
    {
        // Compares ids, so a new object for the same club is shown too.
        if (club.id == ClubModel.MyClub.id)
        {
            Show(club);
        }
    }
}
