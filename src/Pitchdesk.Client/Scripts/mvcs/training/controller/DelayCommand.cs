using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.training.controller;

/// <summary>Holds its sequence for two seconds, so that a training's effects are seen before a level-up covers them.</summary>
public sealed class DelayCommand : Command
{
    private const long Delay = 2_000;

    public override void Execute()
    {
        Retain();
        GameTimer.AddTimer(GameTimer.Now + Delay, Release);
    }
}
