/*
 * Runs the login step that loads the player and publishes it to the rest of the client. OnLoaded
 * first checks for a login penalty, then identifies the account to analytics, stores the player in
 * the model, dispatches the update signal and labels support and crash data. The step stays
 * retained until OnLoaded releases or fails it, or until a load error fails it.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.impl;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.player.model.impl;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.service.api;
using com.brambleworks.pitchdesk.mvcs.support.model;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Client.Device;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.System;
using Tarn.Core.Utilities;

namespace com.brambleworks.pitchdesk.mvcs.player.controller;

/// <summary>Loads the signed-in account and makes it known to analytics and support. A blocked account gets no further.</summary>
public sealed class LoadPlayerCommand : LoginStepCommand
{
    [Inject] public IPlayerService PlayerService { get; set; } = null!;
    [Inject] public PlayerUpdatedSignal PlayerUpdatedSignal { get; set; } = null!;
    [Inject] public TrackDesignEventSignal TrackDesignEventSignal { get; set; } = null!;
    [Inject] public ILocalStorageService LocalStorageService { get; set; } = null!;

    private bool IsEmailConfirmed => PlayerModel.MyPlayer?.email?.Confirmed ?? false;

    protected override void InternalExecute()
    {
        Retain();
        // Read before the load, because updates change the known player in place and the earlier
        // value would be lost afterwards.
        var wasEmailConfirmed = IsEmailConfirmed;
        PlayerService.LoadPlayer().Then(player => OnLoaded(player, wasEmailConfirmed)).FinalizeWith(new ErrorHandler().Always(Fail));
    }

    /// <summary>
    /// A penalty with an end shows its formatted date, and one without an end shows the permanent
    /// text. App.Quit is handed over as the dialog's callback.
    /// </summary>
    private static void ShowBlocked(Penalty penalty) =>
        UiMessageFactory.ShowDefaultErrorMessage(
            penalty.blockedUntil is { } until
                ? VellLocalization.Format("dialog_message_user_blocked_from_login_template", new DateFormatter().Format(until))
                : VellLocalization.Get("dialog_message_user_blocked_from_login_permanent"),
            VellLocalization.Get("dialog_headline_user_blocked_from_login"),
            App.Quit);

    private void OnLoaded(PlayerVO player, bool wasEmailConfirmed)
    {
        // GetPenalty returns only penalties still in force, so an expired one lets the player in.
        // A blocked player is not stored in the model and no update is dispatched here.
        if (player.GetPenalty(Penalty.Features.GameLogin) is { } penalty)
        {
            ShowBlocked(penalty);
            FailSilent();
            return;
        }

        var id = player.id.ToString();
        AnalyticsService.SetUserId(id);
        player.online = true;
        if (IsEmailConfirmed && !wasEmailConfirmed)
        {
            TrackDesignEventSignal.Dispatch("requestEmail", [new("step", "emailConfirmed")]);
        }

        // Not awaited: the step can be released while the local storage is still being read or
        // written.
        TrackInstallSource();
        // Set before the dispatch, so that listeners who read the model find this player.
        // PlayerService sends no update signal of its own while the load is pending.
        PlayerModel.MyPlayer = player;
        PlayerUpdatedSignal.Dispatch(player);
        SupportService.SetMetaData(KnownFields.UserId, id);
        SupportService.SetMetaData(KnownFields.AppVersion, Application.Version);
        OnlineServices.SetCrashMetadata("player", id);
        this.ReleaseSafe();
    }

    /// <summary>
    /// Reports the installer when it differs from the one last stored on this device. With "a"
    /// stored and "b" found, "b" is stored and reported, and the next login finds them equal and
    /// sends nothing.
    /// </summary>
    private void TrackInstallSource()
    {
        var installer = DeviceInfo.InstallerName;
        LocalStorageService.GetString(Constants.InstallSourceKey, "")
            .Then(reported => reported == installer ? Promise.Resolved() : Report())
            .Done();

        // The event follows the successful write. If storing fails, nothing is sent and the next
        // login tries again.
        IPromise Report() =>
            LocalStorageService.SetString(Constants.InstallSourceKey, installer)
                .Then(() => TrackDesignEventSignal.Dispatch("player", [new("installSource", installer)]));
    }
}
