/*
 * Fills the list with the players on the pitch, handed on just as the base class supplies them.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.bench;

public sealed class LiveMatchSubListMediator : AbstractLiveMatchListMediator<LiveMatchSubListView>
{
    protected override List<FieldPlayerVO> PlayersToList(MatchMoment moment, List<FieldPlayerVO> onPitch) => onPitch;
}
