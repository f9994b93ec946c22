/*
 * Opens, closes and reopens the websocket and turns its events into a promise and two signals.
 * Connect checks the address, subscribes the handlers and returns _availablePromise, which
 * OnConnected resolves and an error or a disconnect rejects if it is still pending. OnDisconnected
 * puts a new promise in its place, so the field stands for the current connection or the next one.
 * ReportOffline and OnConnected feed the status signal, while OnReconnected dispatches
 * ReconnectSignal once the promise resolves. Reconnect relies on the handlers of an earlier
 * Connect.
 */
using System.Net;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Exceptions;
using Tarn.Core.Services.Gateway;
using Tarn.Core.Services.Network;
using Tarn.Core.System;

namespace VELL.Services.Connectivity;

/// <summary>Starts and stops the transport, and tells the game when the connection is lost and when it is back.</summary>
public sealed class ConnectionService : IConnectionService
{
    private Promise _availablePromise = new();
    /// <summary>
    /// The last accepted address with its version query already attached, which is why Connect uses
    /// it as it is when called without a uri.
    /// </summary>
    private Uri? _uri;
    private bool _isReportedOnline;

    [Inject] public ReconnectSignal ReconnectSignal { get; set; } = null!;

    [Inject] public ConnectionStatusChangedSignal ConnectionStatusChangedSignal { get; set; } = null!;

    [Inject] public IWebsocket Websocket { get; set; } = null!;

    [Inject] public IGateway Gateway { get; set; } = null!;

    [Inject] public IInjectionBinder InjectionBinder { get; set; } = null!;

    public bool Available => _availablePromise.State == PromiseState.Resolved;

    public IPromise Connect(Uri? uri = null)
    {
        var address = uri is null ? _uri : new Uri($"{uri}?version={VersionUtil.OwnVersion.ToInt()}");
        if (address is null)
        {
            return Promise.Rejected(new InvalidOperationException("No uri to connect to"));
        }

        // The login token must not cross a network in the clear.
        if (address.Scheme != Uri.UriSchemeWss && !(address.Scheme == Uri.UriSchemeWs && address.IsLoopback))
        {
            return Promise.Rejected(new InvalidOperationException($"{uri} is neither a wss address nor one on this machine"));
        }

        // Removing a handler that is not attached does nothing, so this pair leaves each handler
        // attached once however often Connect is called. Without it, a second call would double
        // the reactions to each event.
        Unsubscribe();
        Subscribe();
        if (Websocket.Status is NetworkStatus.Connected or NetworkStatus.Connecting)
        {
            if (address == Websocket.Uri)
            {
                Log.Error("Tried to connected when already connected");
                return _availablePromise;
            }

            Websocket.Disconnect(autoReconnect: false);
        }

        // Remembered only after the checks above, so a refused address is not used by a later
        // Connect without a uri.
        Websocket.Uri = _uri = address;
        Websocket.Connect();
        // The field is read only now, because a disconnect on the way here may have made
        // OnDisconnected replace the promise.
        return _availablePromise;
    }

    public void Disconnect()
    {
        if (Websocket.Status is NetworkStatus.Disconnected or NetworkStatus.Disconnecting)
        {
            Log.Error("Tried to disconnect but is already disconnecting");
        }

        // A connection that we close ourselves is not reported as lost.
        Websocket.OnDisconnecting -= ReportOffline;
        // The other handlers stay attached until the websocket has been told to disconnect, so
        // OnDisconnected can still renew the promise. _isReportedOnline keeps its value, so
        // connecting again after a close of our own dispatches no status change.
        Gateway.ClearQueue();
        Websocket.Disconnect(autoReconnect: false);
        Unsubscribe();
    }

    public IPromise Reconnect()
    {
        Log.Info($"Reconnect Websocked to {Websocket.Uri}");
        Websocket.Reconnect();
        return _availablePromise;
    }

    private void Subscribe()
    {
        Websocket.OnConnected += OnConnected;
        Websocket.OnError += OnError;
        // Handlers run in the order they were added, so Available is already false when
        // ReportOffline dispatches the signal.
        Websocket.OnDisconnecting += OnDisconnected;
        Websocket.OnDisconnecting += ReportOffline;
        Websocket.OnReconnected += OnReconnected;
    }

    private void Unsubscribe()
    {
        Websocket.OnConnected -= OnConnected;
        Websocket.OnError -= OnError;
        Websocket.OnDisconnecting -= OnDisconnected;
        Websocket.OnDisconnecting -= ReportOffline;
        Websocket.OnReconnected -= OnReconnected;
    }

    private void OnConnected()
    {
        Log.Info($"Established Websocked Connection to {Websocket.Uri} {_availablePromise.State}");
        // Listeners hear of the connection before those who wait for the promise go on. The
        // promise may already be settled by then, hence ResolveIfPending below.
        Report(online: true);
        _availablePromise.ResolveIfPending();
    }

    // A failed attempt rejects the promise; the next attempt comes through here again.
    private void OnReconnected() => _availablePromise.Done(ReconnectSignal.Dispatch, _ => { });

    private void OnDisconnected()
    {
        Log.Info($"Disconnected Websocket -> rest _availablePromise promise {_availablePromise.State}");
        // The new promise is in place before the old one is rejected, so a callback that reads
        // Available or connects again works with the new one. An old promise that was already
        // resolved is left as it is.
        var previous = _availablePromise;
        _availablePromise = new Promise();
        if (previous.IsPending)
        {
            Log.Info("Reject _availablePromise");
            previous.Reject(new HttpStatusException((int)HttpStatusCode.Gone, "Connection closed"));
        }
    }

    private void OnError(int httpStatus)
    {
        var error = new HttpStatusException(httpStatus, $"Got HTTP Error Code {httpStatus}");
        // The callback reads the field when it runs, not here, and leaves a promise that is
        // already settled untouched.
        InjectionBinder.GetErrorHandler<ConnectionService>().Always(() => _availablePromise.RejectIfPending(error)).Handle(error);
    }

    private void ReportOffline() => Report(online: false);

    // Only changes are reported, so a first connection that fails is left to the login's own dialog.
    private void Report(bool online)
    {
        // A first attempt that fails compares false with false and dispatches nothing; a
        // connection then dispatches true, its loss false, and further failed attempts nothing
        // more.
        if (online != _isReportedOnline)
        {
            _isReportedOnline = online;
            ConnectionStatusChangedSignal.Dispatch(online);
        }
    }
}
