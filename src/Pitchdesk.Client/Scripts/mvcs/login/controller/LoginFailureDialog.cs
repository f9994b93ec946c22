using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.support.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.System;

namespace com.brambleworks.pitchdesk.mvcs.login.controller;

/// <summary>Tells the player that the login cannot go on, and offers the help desk or quitting.</summary>
public sealed class LoginFailureDialog
{
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public ISupportService SupportService { get; set; } = null!;

    /// <param name="step">The failed command's position in its group.</param>
    public void Show(Type command, int step) => GameTimer.AddTimer(GameTimer.Now, () => ShowUnlessExplained(command, step));

    // The same refusal may bring up a dialog of its own, such as that of maintenance, which is given a frame's start.
    private void ShowUnlessExplained(Type command, int step)
    {
        if (UiMessageFactory.instance?.currentMessage is not null)
        {
            return;
        }

        UiMessageFactory.ShowDefaultDecisionMessage(
            VellLocalization.FormatParams("message_body_login_step_failed", [new("productName", Application.ProductName)]),
            VellLocalization.Get("message_headline_login_step_failed"),
            "button_contact_support",
            "button_restart",
            () => OpenConversation(command, step),
            App.Quit);
    }

    private void OpenConversation(Type command, int step)
    {
        var screen = Scenes.FindComponent<MenuContentView>()?.currentView?.Name ?? "NULL";
        AnalyticsService.SendDesignEvent("login.problem", [new("step", step), new("context", screen), new("type", command.Name)]);
        SupportService.NewSupportRequest();
        Log.Info($"Opened a support request about {command.Name}");
    }
}
