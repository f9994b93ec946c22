/*
 * Passes the players that Show receives to TopPlayersView.Render, which picks and draws the
 * strongest.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.squad.view;

public sealed class TopPlayersMediator : MySquadMediator<TopPlayersView>
{
    protected override void Show(List<FieldPlayerVO> players) => View.Render(players);
}
