/*
 * Gives the badge the number of squad players whose contract has a RemainingDuration below 2;
 * players without a contract are not counted.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.squad.view;

public sealed class ExpiringContractIndicatorMediator : MySquadMediator<ExpiringContractIndicatorView>
{
    protected override void Show(List<FieldPlayerVO> players) => View.Render(players.Count(player => player.contract?.RemainingDuration < 2));
}
