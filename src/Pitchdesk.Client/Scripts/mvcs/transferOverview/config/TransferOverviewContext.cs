using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.controller;
using com.brambleworks.pitchdesk.mvcs.negotiation.config;
using com.brambleworks.pitchdesk.mvcs.transferOverview.view;

namespace com.brambleworks.pitchdesk.mvcs.transferOverview.config;

/// <summary>The club's transfer history: running and broken-off talks, and the players who came and went.</summary>
public sealed class TransferOverviewContext : MenuContext
{
    public override void Launch()
    {
        base.Launch();
        Get<LoadMyNegotiationsSignal>().Dispatch();
    }

    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<TransferOverviewView, TransferOverviewMediator>();
    }

    protected override void BindCommands() => Commands.Bind<LoadMyNegotiationsSignal>().To<GetMyNegotiationsCommand>();
}

/// <summary>The root of the transfer overview.</summary>
public sealed class TransferOverviewBootstrap : MenuContextView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<TransferOverviewContext>();
    }
}
