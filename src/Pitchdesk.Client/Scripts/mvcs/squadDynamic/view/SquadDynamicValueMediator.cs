/*
 * Passes dynamics to the badge view: the view's request for data reads the model's current value,
 * and a missing dynamics is drawn as 0.
 */
using com.brambleworks.pitchdesk.mvcs.squadDynamic.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.squadDynamic.view;

public sealed class SquadDynamicValueMediator : AbstractSquadDynamicMediator<SquadDynamicsValueView>
{
    protected override void OnRegister()
    {
        Listen(View.requireDataSignal, () => OnUpdated(Model.Current));
        base.OnRegister();
    }

    protected override void OnUpdated(SquadDynamicVO? dynamics) => View.Render(dynamics?.totalSquadDynamicsValue ?? 0);
}
