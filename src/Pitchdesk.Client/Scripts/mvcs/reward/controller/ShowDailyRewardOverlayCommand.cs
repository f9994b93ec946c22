using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.reward.config;
using com.brambleworks.pitchdesk.mvcs.reward.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.reward.controller;

/// <summary>Pops up the daily reward when it is due, and otherwise asks again when it will be.</summary>
public sealed class ShowDailyRewardOverlayCommand : Command
{
    private const long RetryDelay = 10 * TimeSpan.MillisecondsPerMinute;

    // One reload waits for the whole game, whichever run of the command scheduled it.
    private static GameTimer.ITimer? _timer;

    static ShowDailyRewardOverlayCommand() => Statics.OnReset(() => _timer = null);

    [Inject] public IDailyRewardModel DailyRewardModel { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;
    [Inject] public LoadDailyRewardSignal LoadDailyRewardSignal { get; set; } = null!;

    public override void Execute()
    {
        var now = GameTimer.Now;
        if (DailyRewardModel.Current is not { } reward)
        {
            Reschedule(now + RetryDelay);
        }
        else if (reward.nextCollect > now)
        {
            Reschedule(reward.nextCollect);
        }
        else
        {
            OpenOverlaySignal.Dispatch(new DailyRewardOverlayParameterVO { OverlayDataVO = reward, IsUnique = true });
        }
    }

    private void Reschedule(long time)
    {
        GameTimer.RemoveTimer(_timer);
        _timer = GameTimer.AddTimer(time, LoadDailyRewardSignal.Dispatch);
    }
}
