using com.brambleworks.pitchdesk.mvcs.overlay.view;
using com.brambleworks.pitchdesk.mvcs.reward.config;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.reward.view.dailyReward;

/// <summary>Collects the daily reward from its pop-up, and closes the pop-up whatever the answer.</summary>
public sealed class DailyRewardOverlayMediator : OverlayMediator<DailyRewardVO, DailyRewardOverlayView>
{
    [Inject] public CollectDailyRewardSignal CollectDailyRewardSignal { get; set; } = null!;
    [Inject] public CollectDailyRewardFailSignal CollectDailyRewardFailSignal { get; set; } = null!;
    [Inject] public CollectDailyRewardSuccessSignal CollectDailyRewardSuccessSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        View.InjectionBinder.BindValue(CollectDailyRewardSignal);
        View.InjectionBinder.BindSingleton<RewardRevealedSignal>();
        Listen(CollectDailyRewardFailSignal, OnFail);
        Listen(CollectDailyRewardSuccessSignal, () => View.Close(collected: true));
        base.OnRegister();
    }

    private void OnFail()
    {
        Log.Error("Failed to collect daily reward");
        View.Close(collected: false);
    }
}
