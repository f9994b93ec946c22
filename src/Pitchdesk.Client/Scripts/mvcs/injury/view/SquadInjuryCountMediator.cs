/*
 * Hands the players it receives to whichever IInjuryList view it serves, and leaves the counting
 * to that view.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.squad.view;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.injury.view;

public sealed class SquadInjuryCountMediator : MySquadMediator<IInjuryList>
{
    protected override void Show(List<FieldPlayerVO> players) => View.Render(players);
}
