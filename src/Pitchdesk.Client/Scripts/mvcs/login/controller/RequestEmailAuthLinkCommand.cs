/*
 * Asks the authentication service for a login link and tells the player the outcome in a toast.
 * Execute retains the command because the answer comes later, and OnSuccess, OnLimit and OnError
 * each show their toast and then release it. A Precondition error takes a detour through
 * TryLinkEmail, which sets the address and asks once more.
 */
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using GameCode = Generated.Tallis.Errors.Code;
using PlatformCode = Generated.Orvex.Errors.Code;

namespace com.brambleworks.pitchdesk.mvcs.login.controller;

/// <summary>Has a login link mailed. An address that no account has yet is first given to this one.</summary>
public sealed class RequestEmailAuthLinkCommand : Command
{
    [Inject] public string Email { get; set; } = null!;
    [Inject] public IAuthenticationService AuthenticationService { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        AuthenticationService.RequestAuthLink(Email)
            .Then(OnSuccess)
            .FinalizeWith(new ErrorHandler().OnError(GameCode.LimitReached, OnLimit).OnError(PlatformCode.Precondition, TryLinkEmail).OnUnhandledError(() =>
            {
                OnError();
                return LogLevel.Error;
            }));
    }

    /// <summary>
    /// Sets the address before asking again, since the second request relies on it. The handler
    /// here sends errors straight to OnError, a second Precondition included, so the detour is
    /// taken once and cannot loop.
    /// </summary>
    private void TryLinkEmail() =>
        AuthenticationService.SetPlayerEmail(Email)
            .Then(() => AuthenticationService.RequestAuthLink(Email))
            .Then(OnSuccess)
            .FinalizeWith(new ErrorHandler().Always(OnError));

    private void OnSuccess()
    {
        UiMessageFactory.ShowDefaultInfoMessage(
            VellLocalization.Get("toast_email_verification_sent_body"), VellLocalization.Get("toast_email_verification_sent_headline"));
        this.ReleaseSafe();
    }

    /// <summary>
    /// Reaching the limit counts as information: the toast keeps the headline of the success
    /// message, and the command is released, not failed.
    /// </summary>
    private void OnLimit()
    {
        UiMessageFactory.ShowDefaultInfoMessage(
            VellLocalization.Get("toast_email_verification_limit_body"), VellLocalization.Get("toast_email_verification_sent_headline"));
        this.ReleaseSafe();
    }

    private void OnError()
    {
        UiMessageFactory.ShowDefaultErrorMessage(
            VellLocalization.Get("toast_email_verification_error_body"), VellLocalization.Get("dialog_headline_error"));
        this.ReleaseSafe();
    }
}
