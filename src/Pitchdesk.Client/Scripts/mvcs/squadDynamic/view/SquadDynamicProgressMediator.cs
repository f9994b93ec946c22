/*
 * Gives the view Model.Current instead of the announced dynamics, which may be another club's.
 */
using com.brambleworks.pitchdesk.mvcs.squadDynamic.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.squadDynamic.view;

public sealed class SquadDynamicProgressMediator : AbstractSquadDynamicMediator<SquadDynamicProgressView>
{
    protected override void OnUpdated(SquadDynamicVO? dynamics) => View.Data = Model.Current;
}
