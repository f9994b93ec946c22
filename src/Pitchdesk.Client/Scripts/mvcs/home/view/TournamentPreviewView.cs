using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.util;
using com.brambleworks.pitchdesk.mvcs.tournament.view.cups;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>The tile that shows the club's cup and leads to it.</summary>
public sealed class TournamentPreviewView : View
{
    public required TournamentStatusUI statusUI { get; init; }

    public required MenuLinkView menuLinkView { get; init; }

    /// <summary>Stands in for the cup while the club plays none.</summary>
    public UINextCupPoolingCountdown? nextCup { get; init; }

    public void Render(TournamentVO? tournament, TournamentUtil.TournamentWindow window, ClubVO myClub)
    {
        statusUI.RenderTournament(tournament, window, myClub);
        nextCup?.SceneObject.SetActive(tournament is not { isFinished: false, isStarted: true });
        nextCup?.Data = window;
    }

    public void OnOpenCup() => statusUI.OpenCup(menuLinkView.ShowContent, evenIfPending: true);

    protected override void OnCreate() => statusUI.gotoCupButton.OnClick.Add(OnOpenCup);
}
