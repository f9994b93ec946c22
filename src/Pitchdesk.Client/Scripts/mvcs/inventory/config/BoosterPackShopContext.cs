/*
 * Wires the pack shop by pairing its views with mediators and letting a BuyBoosterPackSignal run
 * BuyBoosterPackCommand.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.view;
using com.brambleworks.pitchdesk.mvcs.inventory.controller;
using com.brambleworks.pitchdesk.mvcs.inventory.view;

namespace com.brambleworks.pitchdesk.mvcs.inventory.config;

/// <summary>The pack shop.</summary>
public sealed class BoosterPackShopContext : MenuContext
{
    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<BoosterPackShopView, BoosterPackShopMediator>();
        Mediate<PopupInfoView, PopupInfoMediator>();
    }

    protected override void BindSignals()
    {
        Local.BindSingleton<PopupInfoSignal>();
        Local.BindSingleton<BuyBoosterPackSignal>();
        // BuyBoosterPackCommand injects this signal as optional, so without this binding a refused
        // purchase would still fail but could no longer be announced through it.
        Local.BindSingleton<BuyingBoosterPacksFailedSignal>();
    }

    protected override void BindCommands() => Commands.Bind<BuyBoosterPackSignal>().To<BuyBoosterPackCommand>();
}
