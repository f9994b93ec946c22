/*
 * Forwards the side menu's open state from the view's own signal to the shared
 * BurgerMenuStateChangedSignal, true for open.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

public sealed class BurgerMenuMediator : Mediator<BurgerMenuView>
{
    [Inject] public BurgerMenuStateChangedSignal BurgerMenuStateChangedSignal { get; set; } = null!;

    protected override void OnRegister() => Listen(View.stateChangedSignal, BurgerMenuStateChangedSignal.Dispatch);
}
