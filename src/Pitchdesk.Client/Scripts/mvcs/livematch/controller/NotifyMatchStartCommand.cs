using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller;

/// <summary>Reminds the player that a match is about to kick off.</summary>
public sealed class NotifyMatchStartCommand : Command
{
    [Inject] public MatchVO Match { get; set; } = null!;

    public override void Execute()
    {
        // A game that comes back from being minimised fires the timers it missed at once; a match that has kicked off
        // meanwhile, or been played, is past reminding.
        if (Match.isFinished || GameTimer.Now >= Match.startTime)
        {
            return;
        }

        UiMessageFactory.ShowDefaultInfoMessage(
            VellLocalization.Get("toast_notify_match_start"), VellLocalization.Get("toast_match_headline"));
    }
}
