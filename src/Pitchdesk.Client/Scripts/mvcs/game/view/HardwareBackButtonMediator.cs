/*
 * Passes the view's quit request on to QuitGameSignal and hands the view its validator, without
 * which the view ignores the back key.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

public sealed class HardwareBackButtonMediator : Mediator<HardwareBackButtonView>
{
    [Inject] public QuitGameSignal QuitGameSignal { get; set; } = null!;
    [Inject] public StartupMessageValidator Validator { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(View.quitSignal, QuitGameSignal.Dispatch);
        View.Validator = Validator;
    }
}
