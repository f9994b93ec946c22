/*
 * Draws the own club once on registering and again on every ClubUpdatedSignal. The signal's own
 * payload is ignored in favour of the model's club, so the view shows no other club. A click on
 * the crest button opens the overlay with the club as it is at that moment.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.editClub.view;

/// <summary>Keeps the club's looks current and opens the crest editor.</summary>
public sealed class ClubLooksMediator : Mediator<ClubLooksView>
{
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ClubUpdatedSignal ClubUpdatedSignal { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(ClubUpdatedSignal, _ => View.Render(ClubModel.MyClub));
        Listen(View.editCrestSignal, () => OpenOverlaySignal.Dispatch(new SelectClubLogoOverlayParameter { OverlayDataVO = ClubModel.MyClub }));
        View.Render(ClubModel.MyClub);
    }
}
