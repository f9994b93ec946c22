using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.util;
using com.brambleworks.pitchdesk.mvcs.tournament.view.cups;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>The tile that shows the club's cup and leads to it.</summary>
public sealed class TournamentPreviewView : View
{
    public required TournamentStatusUI statusUI { get; init; }

    public required MenuLinkView menuLinkView { get; init; }

    /// <summary>Stands in for the cup until the club's cup begins, or says that the club is in none.</summary>
    public UINextCupPoolingCountdown? nextCup { get; init; }

    /// <summary>Opens the cup whose first round waits, so that its draw can be read before the kick-off.</summary>
    public Button? drawButton { get; init; }

    private (TournamentVO Cup, TournamentUtil.TournamentWindow Window, ClubVO Club)? _waiting;

    public void Render(TournamentVO? tournament, TournamentUtil.TournamentWindow window, ClubVO myClub)
    {
        statusUI.RenderTournament(tournament, window, myClub);
        nextCup?.SceneObject.SetActive(tournament is not { isFinished: false, isStarted: true });

        // A cup that the club has been drawn into counts down to its own first round. Cups are drawn with the season, so
        // a club without one has no next cup to count down to until its next season begins.
        var waiting = tournament is { isFinished: false, isStarted: false };
        _waiting = waiting ? (tournament!, window, myClub) : null;
        drawButton?.SceneObject.SetActive(waiting);
        nextCup?.Data = waiting ? window with { startTime = tournament!.startTime, endTime = tournament.endTime } : null;
    }

    public void OnOpenCup() => statusUI.OpenCup(menuLinkView.ShowContent, evenIfPending: true);

    protected override void OnCreate()
    {
        statusUI.gotoCupButton.OnClick.Add(OnOpenCup);
        drawButton?.OnClick.Add(OnOpenCup);
    }

    // Its first round's kick-off starts the cup, which then shows in place of the countdown.
    protected override void OnUpdate()
    {
        if (_waiting is ({ isStarted: true } cup, var window, var club))
        {
            Render(cup, window, club);
        }
    }
}
