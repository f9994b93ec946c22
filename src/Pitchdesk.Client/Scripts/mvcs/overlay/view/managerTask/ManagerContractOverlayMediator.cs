/*
 * Claims the manager task rewards when the contract overlay closes.
 */
using com.brambleworks.pitchdesk.mvcs.managertask.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.managerTask;

/// <summary>Claims the final reward once the signed contract has closed.</summary>
public sealed class ManagerContractOverlayMediator : OverlayMediator<ManagerContractData, ManagerContractOverlayView>
{
    [Inject] public ClaimManagerTasksRewardsSignal ClaimManagerTasksRewardsSignal { get; set; } = null!;

    protected override void Close()
    {
        // The overlay's own closing work is done before the claim goes out to its listeners.
        base.Close();
        ClaimManagerTasksRewardsSignal.Dispatch();
    }
}
