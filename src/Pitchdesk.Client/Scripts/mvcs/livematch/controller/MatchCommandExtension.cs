using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller;

/// <summary>What the commands that load a match have in common.</summary>
public static class MatchCommandExtension
{
    /// <summary>Runs a load without which the screen would stay blank: a failure shows a dialog that leads back.</summary>
    public static void AwaitOrLeave(this Command command, Func<IPromise> load, SwitchMenuBackSignal backSignal)
    {
        command.Retain();
        Promise.Resolved().Then(load).Then(command.ReleaseSafe).FinalizeWith(new ErrorHandler().Always(() =>
        {
            UiMessageFactory.ShowDefaultErrorMessage(
                VellLocalization.Get("dialog_error_match_calulation_body"),
                VellLocalization.Get("dialog_error_match_calulation_headline"),
                () => backSignal.Dispatch(true));
            command.Fail();
        }));
    }

    public static void TrackMatchInit(this Command command, IAnalyticsService analytics, MatchVO match) =>
        analytics.SendDesignEvent("match.init", [new("step", command.GetType().Name), new("type", match.type.ToString())]);
}
