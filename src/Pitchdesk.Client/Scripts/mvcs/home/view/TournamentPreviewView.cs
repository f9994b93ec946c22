using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>The tile that shows the club's cup and leads to it.</summary>
public sealed class TournamentPreviewView : View
{
    public required TournamentStatusUI statusUI { get; init; }

    public required MenuLinkView menuLinkView { get; init; }

    public void Render(TournamentVO? tournament, TournamentUtil.TournamentWindow window, ClubVO myClub) => statusUI.RenderTournament(tournament, window, myClub);

    public void OnOpenCup() => statusUI.OpenCup(menuLinkView.ShowContent, evenIfPending: true);

    protected override void OnCreate() => statusUI.gotoCupButton.OnClick.Add(OnOpenCup);
}
