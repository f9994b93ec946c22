using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller;

/// <summary>Reminds the player that a match is about to kick off.</summary>
public sealed class NotifyMatchStartCommand : Command
{
    public override void Execute() =>
        UiMessageFactory.ShowDefaultInfoMessage(
            VellLocalization.Get("toast_notify_match_start"), VellLocalization.Get("toast_match_headline"));
}
