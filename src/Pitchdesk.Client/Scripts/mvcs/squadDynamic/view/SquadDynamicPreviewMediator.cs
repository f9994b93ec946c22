/*
 * Feeds the home tile, and loads again when the view's requireDataSignal fires.
 */
using com.brambleworks.pitchdesk.mvcs.squadDynamic.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.squadDynamic.view;

public sealed class SquadDynamicPreviewMediator : AbstractSquadDynamicMediator<SquadDynamicPreviewView>
{
    protected override void OnRegister()
    {
        Listen(View.requireDataSignal, Load);
        base.OnRegister();
    }

    /// <summary>
    /// Reads the model because the update may be another club's.
    /// </summary>
    protected override void OnUpdated(SquadDynamicVO? dynamics) => View.Data = Model.Current;
}
