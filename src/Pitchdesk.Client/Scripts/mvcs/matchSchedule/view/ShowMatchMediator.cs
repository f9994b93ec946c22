/*
 * Adds to the ordinary menu link a listener that passes each requested match setup to
 * ShowMatchView.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.view;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.matchSchedule.view;

/// <summary>Opens the live match whenever a feature asks for it.</summary>
public sealed class ShowMatchMediator : MenuLinkMediator
{
    [Inject] public OpenMatchSignal OpenMatchSignal { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        // The own club is read when the signal arrives, not at registration. The cast requires
        // this mediator to be attached to a ShowMatchView.
        Listen(OpenMatchSignal, setup => ((ShowMatchView)View).ShowMatch(setup, ClubModel.MyClub));
    }
}
