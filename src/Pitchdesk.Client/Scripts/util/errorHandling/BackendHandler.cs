/*
 * Fills the inherited table of reactions with dialogs for outages, maintenance, outdated clients
 * and blocked users. The base class runs the first reaction that fits and asks ResolveLogType for
 * a level only when none does. A later OnError for the same code replaces the reaction set here.
 */
using System.Net;
using com.brambleworks.pitchdesk.mvcs.support.service.api;
using Generated.Orvex.Errors;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Exceptions;
using Tarn.Core.System;

namespace com.brambleworks.pitchdesk.util.errorHandling;

/// <summary>The fixed reactions to the backend's own states. It needs its injection: get it from a binder.</summary>
public sealed class BackendHandler : ErrorHandler, IErrorHandler
{
    public BackendHandler()
    {
        // The same state can arrive as a platform code or as a bare HTTP status. These live in
        // separate tables, so both are registered.
        OnError(Code.Unavailable, ShowUnavailable);
        OnError((int)HttpStatusCode.ServiceUnavailable, ShowUnavailable);
        OnError(Code.NeedsUpdate, ShowUpdateRequired);
        OnError((int)HttpStatusCode.UpgradeRequired, ShowUpdateRequired);
        // A bad request is answered like an outdated client, with the way to the store.
        OnError((int)HttpStatusCode.BadRequest, ShowUpdateRequired);
        OnError(Code.Maintenance, () => Show("dialog_body_service_maintenance", "dialog_headline_service_maintenance", App.Quit));
        // The lambda puts off reading SupportService until the error occurs; in the constructor
        // the property is not yet injected.
        OnError(Code.Blocked, () => Show("dialog_body_user_blocked", "dialog_headline_user_blocked", SupportService.ShowConversations));
        OnUnhandledError(ResolveLogType);
    }

    [Inject] public ISupportService SupportService { get; set; } = null!;

    /// <summary>
    /// The base method returns ErrorHandler, so this wrapper returns the interface type to keep
    /// chains going.
    /// </summary>
    IErrorHandler IErrorHandler.Always(Action callBack)
    {
        Always(callBack);
        return this;
    }

    /// <summary>
    /// Replaces ResolveLogType, so unclaimed errors are not logged. The dialogs still appear, and
    /// claimed errors are still logged where LogsClaimedErrors holds.
    /// </summary>
    IErrorHandler IErrorHandler.Unlogged()
    {
        Silent();
        return this;
    }

    /// <summary>
    /// An HttpStatusException gets the Exception level too, but the base Log writes it as a plain
    /// error whatever the level.
    /// </summary>
    private static LogLevel? ResolveLogType(Exception error) =>
        error is BackendException { Code: Code.Invalid or Code.Precondition } ? LogLevel.Error : LogLevel.Exception;

    private static void ShowUnavailable() => Show("dialog_body_service_unavailable", "dialog_headline_service_unavailable", App.Quit);

    private static void ShowUpdateRequired() =>
        UiMessageFactory.ShowDefaultErrorMessage(
            VellLocalization.Format("dialog_message_version_outdated_template", Application.Version),
            VellLocalization.Get("dialog_headline_version_outdated"),
            App.QuitToStore);

    private static void Show(string bodyKey, string headlineKey, Action onConfirm) =>
        UiMessageFactory.ShowDefaultErrorMessage(VellLocalization.Get(bodyKey), VellLocalization.Get(headlineKey), onConfirm);
}
