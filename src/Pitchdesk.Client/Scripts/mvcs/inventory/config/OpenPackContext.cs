/*
 * Wires the opening of packs as a chain of signals and commands. OpenBoosterPackSignal fetches the
 * cards, RequestRedrawCardSignal draws one again, and AcceptBoosterPackContentSignal confirms them
 * to the server. The accept command then dispatches BoosterPackContentConfirmedSignal, which runs
 * the command that may lead on to the shop.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.inventory.controller;
using com.brambleworks.pitchdesk.mvcs.inventory.view;

namespace com.brambleworks.pitchdesk.mvcs.inventory.config;

/// <summary>The packs screen: the overview of unopened packs, and the reveal of the one being opened.</summary>
public sealed class OpenPackContext : MenuContext
{
    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<BoosterPackOverviewView, BoosterPackOverviewMediator>();
        Mediate<RevealPackView, RevealPackMediator>();
        Mediate<MenuLinkView, MenuLinkMediator>();
    }

    protected override void BindSignals()
    {
        Local.BindSingleton<OpenBoosterPackSignal>();
        // Both the open and the accept command dispatch this with the pack concerned, so a
        // listener hears of failures at either stage.
        Local.BindSingleton<OpeningBoosterPackFailed>();
        Local.BindSingleton<AcceptBoosterPackContentSignal>();
        Local.BindSingleton<BoosterPackContentConfirmedSignal>();
        Local.BindSingleton<RequestRedrawCardSignal>();
        Local.BindSingleton<RedrawSignalSuccessSignal>();
        Local.BindSingleton<DisplayAcceptBoosterPackButtonSignal>();
    }

    protected override void BindCommands()
    {
        Commands.Bind<OpenBoosterPackSignal>().To<OpenBoosterPackCommand>();
        Commands.Bind<RequestRedrawCardSignal>().To<RedrawBoosterPackCardCommand>();
        Commands.Bind<AcceptBoosterPackContentSignal>().To<AcceptBoosterPackContentCommand>();
        // This binding is what continues the flow after a confirmed pack;
        // AcceptBoosterPackContentCommand itself knows nothing of the shop.
        Commands.Bind<BoosterPackContentConfirmedSignal>().To<ForwardUserToPackShopCommand>();
    }
}
