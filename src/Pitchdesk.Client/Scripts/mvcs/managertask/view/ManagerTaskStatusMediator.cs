/*
 * Connects the task tile to the model and to the contract overlay. The reward total is written
 * once at registration, the tasks arrive through Show on each refresh of the base class, and a
 * press of the collect button leads to OpenContract.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.managertask.model;
using com.brambleworks.pitchdesk.mvcs.managertask.model.impl;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.managertask.view;

/// <summary>Fills the task tile and opens the contract.</summary>
public sealed class ManagerTaskStatusMediator : ManagerTaskMediator<ManagerTaskStatusView>
{
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;

    protected override void OnRegister()
    {
        // Adds up currency1 over the final rewards, so 300 and 200 give one label of 500.
        View.Init(new RewardVO { currency1 = ManagerTaskModel.GetFinalReward().Sum(reward => reward.currency1) });
        Listen(View.collectSignal, OpenContract);
        base.OnRegister();
    }

    protected override void Show(List<ManagerTaskVO>? tasks) => View.Data = tasks;

    private void OpenContract()
    {
        // Hides the tile before the overlay opens; it returns only when a later refresh hands over
        // tasks.
        View.Data = null;
        var contract = new ManagerContractData { myClub = ClubModel.MyClub, reward = ManagerTaskModel.GetFinalReward().FirstOrDefault() };
        OpenOverlaySignal.Dispatch(new ManagerContractOverlayParameter { OverlayDataVO = contract });
    }
}
