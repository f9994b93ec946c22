/*
 * Registers this device's push token with the server and withdraws it again. Register chains the
 * provider's start, the subscription to the registrations model, the token request and the send;
 * Unregister goes through the same start, then revokes the token and tells the server. The
 * published model reaches _model through OnMessageUpdated, and SendUnlessKnown reads it to skip a
 * token that is already listed. Calls to Register that overlap share _registerPromise.
 */
using com.brambleworks.pitchdesk.mvcs.notification.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Orvex.Modules.Push;
using Generated.Tallis;
using Orvex.VELL.Common;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;

namespace com.brambleworks.pitchdesk.mvcs.notification.service.impl;

/// <summary>Tells the server this device's push token, unless the server holds it already.</summary>
public sealed class NotificationService : VellService, INotificationService, IMessageUpdated<RegistrationServerModel>
{
    private readonly IRemoteNotificationProvider _provider = new CloudNotificationProvider();
    private RegistrationServerModel? _model;
    private IPromise? _initPromise;
    private Promise? _registerPromise;

    [Inject] public IModelUpdatePublisherProvider ModelUpdatePublisherProvider { get; set; } = null!;

    /// <summary>
    /// Hands back the earlier promise while Live() still yields it, and otherwise starts the
    /// provider and subscribes once more.
    /// </summary>
    public IPromise Init() => _initPromise = _initPromise.Live() ?? _provider.Init().Then(Subscribe);

    public IPromise<string> ObtainToken() => Init().Then(_provider.ObtainToken);

    public IPromise Register()
    {
        if (_registerPromise.Live() is { } shared)
        {
            return shared;
        }

        // A registration that was revoked while it waited must not go out after all.
        var registration = _registerPromise = new Promise();
        // The check reads the local promise, not the field: Unregister clears the field, and a
        // later Register may have put a new promise there.
        registration.Follow(ObtainToken().Then(token => registration.IsPending ? SendUnlessKnown(token) : Promise.Resolved()));
        return registration;
    }

    public IPromise Unregister(bool allDevices)
    {
        // A pending registration is rejected before the token is revoked, so its callers learn of
        // it and its send is skipped. One that has already resolved keeps its state; clearing the
        // field is what makes IsRegistered false again.
        _registerPromise?.RejectIfPending(new InvalidOperationException("Push registration revoked"));
        _registerPromise = null;
        var request = new UnRegisterRequest { AllDevices = allDevices };
        return Init()
            .Then(_provider.RevokeToken)
            .Then(() => SendVoidRequest(
                ModuleType.Push, ClientRequestType.Unregister, request, UnRegisterResult.Parser, RequestOrigin.System));
    }

    public bool IsRegistered() => _registerPromise?.State == PromiseState.Resolved;

    public void OnMessageUpdated(RegistrationServerModel model) => _model = model;

    public void OnMessageRevoked() => Log.Warning("Push::Registration model was revoked");

    private IPromise Subscribe() =>
        ModelUpdatePublisherProvider.GetModelPublisher(
            ModuleType.Push, (int)ModelType.ModelRegistrations, RegistrationServerModel.Parser)
            .WithListener(this)
            .Ready();

    private IPromise SendUnlessKnown(string token)
    {
        // Token and platform must both match. Until a model has arrived nothing counts as known,
        // and the request is sent.
        if (_model is not null && _model.Registrations.TryGetValue(token, out var known) && known.Platform == Platform.Fcm)
        {
            return Promise.Resolved();
        }

        var request = new RegisterRequest { DeviceToken = token, Platform = Platform.Fcm };
        return SendVoidRequest(ModuleType.Push, ClientRequestType.Register, request, RegisterResult.Parser, RequestOrigin.System);
    }
}
