/*
 * Relays each request a link view dispatches on its own signal to the injected signal of the same
 * name; subclasses can override OnSwitchMenu to step in.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>Passes a link's requests on to the menu shell.</summary>
public class MenuLinkMediator : Mediator<IMenuLinkView>
{
    [Inject] public SwitchMenuSignal SwitchMenuSignal { get; set; } = null!;

    protected override void OnRegister() => Listen(View.SwitchMenuSignal, OnSwitchMenu);

    protected virtual void OnSwitchMenu(ContentChangeData request) => SwitchMenuSignal.Dispatch(request);
}
