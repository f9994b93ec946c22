/*
 * Switches the empty notice on when the players passed to Show include no injured one; a null
 * result from GetInjured counts as empty too.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.squad.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.injury.view;

public sealed class EmptyInjuredListMediator : MySquadMediator<EmptyInjuredListView>
{
    protected override void Show(List<FieldPlayerVO> players) => View.SetEmpty(players.GetInjured() is not { Count: > 0 });
}
