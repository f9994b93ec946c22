/*
 * Sets the account's e-mail address and requests a login link, tracking each stage as a
 * requestEmail event. A confirmed address ends the command with an error, the stored unconfirmed
 * one skips to RequestLink, and any other goes through SetPlayerEmail and OnAdded first. Once
 * retained, the command ends either in RequestLink's success or in the handler that FailAs builds.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.player.controller;

/// <summary>Attaches an address to the account and has a login link mailed to it; for the stored address, only the link.</summary>
public sealed class SetPlayerEmailCommand : Command
{
    [Inject] public string Email { get; set; } = null!;
    [Inject] public IAuthenticationService AuthenticationService { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public TrackDesignEventSignal TrackDesignEventSignal { get; set; } = null!;

    /// <summary>
    /// Lower-cased and trimmed wherever it is used, so differences in case or outer spaces in the
    /// input do not make a new address.
    /// </summary>
    private string Address => Email.ToLowerInvariant().Trim();

    public override void Execute()
    {
        // Needs a loaded player; MyPlayer is read without a null check.
        var stored = PlayerModel.MyPlayer.email;
        if (stored is { Confirmed: true })
        {
            ShowError("toast_set_email_already_confirmed_body");
            return;
        }

        Retain();
        // The stored address is compared exactly as it stands against the normalized input.
        if (stored?.Email is { Length: > 0 } known && known == Address)
        {
            Track("reSubmittedEmailPending");
            RequestLink("resendReqAuthLinkSuccess", "reSubmittedEmailFail");
        }
        else
        {
            Track("submittedEmailPending");
            AuthenticationService.SetPlayerEmail(Address).Then(OnAdded).FinalizeWith(FailAs("submittedEmailFail"));
        }
    }

    private static void ShowError(string bodyKey) =>
        UiMessageFactory.ShowDefaultErrorMessage(VellLocalization.Get(bodyKey), VellLocalization.Get("dialog_headline_error"));

    private void OnAdded()
    {
        Track("submittedEmailSuccess");
        // Fills in the address only when the player has no e-mail object yet. If the link request
        // then fails, a retry with the same address takes the resend branch.
        PlayerModel.MyPlayer.email ??= new() { Email = Address };
        // Starts a promise chain of its own, so a failed link is tracked as reqAuthLinkFail and
        // not as submittedEmailFail.
        RequestLink("reqAuthLinkSuccess", "reqAuthLinkFail");
    }

    private void RequestLink(string successStep, string failureStep) => AuthenticationService.RequestAuthLink(Address)
        .Then(() =>
        {
            Track(successStep);
            UiMessageFactory.ShowDefaultInfoMessage(
                VellLocalization.Get("dialog_email_verification_sent_body"), VellLocalization.Get("dialog_email_verification_sent_header"));
            this.ReleaseSafe();
        })
        .FinalizeWith(FailAs(failureStep));

    /// <summary>
    /// Builds a handler that tracks the given step, shows the general error and fails the command,
    /// which also ends its retention.
    /// </summary>
    private ErrorHandler FailAs(string step) => new ErrorHandler().Always(() =>
    {
        Track(step);
        ShowError("toast_set_email_error_body");
        Fail();
    });

    private void Track(string step) => TrackDesignEventSignal.Dispatch("requestEmail", [new("step", step)]);
}
