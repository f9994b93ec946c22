/*
 * Ends the loading by opening the game scene, at once or, while the club's setup is in progress,
 * when ClubValidatedSignal comes.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.impl;
using com.brambleworks.pitchdesk.mvcs.customizeClub.config;
using com.brambleworks.pitchdesk.mvcs.customizeClub.model;
using com.brambleworks.pitchdesk.mvcs.game.config;
using com.brambleworks.pitchdesk.mvcs.login.config;
using Orvex.VELL.Common;
using Pitchdesk.Client;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.login.controller;

/// <summary>The last step: it loads the game scene and lets the login screen go.</summary>
public sealed class FinishSessionStartupCommand : LoginStepCommand
{
    [Inject] public LoginCompletedSignal LoginCompletedSignal { get; set; } = null!;
    [Inject] public IClubSetupModel ClubSetupModel { get; set; } = null!;
    [Inject] public ClubValidatedSignal ClubValidatedSignal { get; set; } = null!;
    [Inject] public IModelUpdatePublisherProvider Publishers { get; set; } = null!;

    protected override void InternalExecute()
    {
        if (ClubSetupModel.IsInProgress)
        {
            // Holds the chain, and with it the unlocking of LoggedInSignal, until the player is
            // done. WaitForPlayer and PlayerDone enclose that wait in the start-up report.
            Retain();
            StartUpReport.WaitForPlayer();
            // Listens once only, so that a later validation does not load the game scene a second
            // time.
            ClubValidatedSignal.AddOnce(_ =>
            {
                StartUpReport.PlayerDone();
                Finish();
            });
        }
        else
        {
            Finish();
        }
    }

    /// <summary>
    /// Both ways end here. Loading is closed for the publishers before the game scene is requested,
    /// and the completion is announced after that request.
    /// </summary>
    private void Finish()
    {
        StartUpReport.Mark("loading chain done");
        Publishers.EndLoading();
        AnalyticsService.SendDesignEvent("loginStep", [new("step", "finishedSessionStartUp")]);
        Scenes.Load(GameBootstrap.SceneName, additive: true);
        LoginCompletedSignal.Dispatch();
        Release();
    }
}
