/*
 * Decides whether an advert is due and which kind to show, preferring a rewarded video to an
 * interstitial. Execute finishes at once when nothing has to be watched or no advert is ready;
 * otherwise Begin holds the command and OnEnded settles it. Session recording is paused between
 * those two.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.ads.service.api;
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.sessionRecording.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.ads.controller;

/// <summary>
/// Shows the advert that pays for the next command of its sequence. A video that is closed early stops the sequence;
/// one that cannot be shown does not.
/// </summary>
public sealed class ShowRewardedVideoCommand : Command
{
    /// <summary>
    /// Set by the first report of an advert's end; later reports are ignored.
    /// </summary>
    private bool _isOver;

    [Inject] public AdPricingActionInvocation Invocation { get; set; } = null!;
    [Inject] public IAdsService AdsService { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public PauseSessionRecordingSignal PauseSessionRecordingSignal { get; set; } = null!;
    [Inject] public ResumeSessionRecordingSignal ResumeSessionRecordingSignal { get; set; } = null!;

    public override void Execute()
    {
        // The second pattern also matches a missing pricing, so only a price with at least one
        // video leads to an advert.
        if (TutorialModel.MockDataMode || Invocation is { action: AdPricingAction.adFree } or { pricing: not { videoCount: > 0 } })
        {
            Invocation.successCallback?.Invoke(ShowResult.Finished);
        }
        else if (AdsService.IsRewardedAdReady())
        {
            Begin();
            AdsService.ShowRewardedAd(Invocation.action, OnEnded, OnEnded);
        }
        else if (AdsService.IsInterstitialAdReady())
        {
            Begin();
            AdsService.ShowInterstitialAd(Invocation.action, OnEnded, OnEnded);
        }
        else
        {
            Log.Warning("No ads ready!");
            Invocation.successCallback?.Invoke(ShowResult.Finished);
        }
    }

    private void Begin()
    {
        // Retained before the show call, since a service may report its result within that call.
        Retain();
        PauseSessionRecordingSignal.Dispatch();
    }

    // The game's own advert reports twice when its product is bought.
    private void OnEnded(ShowResult result)
    {
        if (_isOver)
        {
            return;
        }

        // Set before any callback runs, so that a report arriving during one is ignored too.
        _isOver = true;
        if (result == ShowResult.Skipped)
        {
            Fail();
            Invocation.failedCallback?.Invoke(result);
        }
        else
        {
            // Finished and Failed both let the sequence go on, but only Finished also calls
            // successCallback; Failed calls neither callback.
            this.ReleaseSafe();
        }

        if (result == ShowResult.Finished)
        {
            Invocation.successCallback?.Invoke(result);
        }

        AnalyticsService.SendDesignEvent(
            result == ShowResult.Finished ? "ad.shown" : "ad.closed", [new("result", result.ToString())]);
        ResumeSessionRecordingSignal.Dispatch();
    }
}
