using System.Collections;
using com.brambleworks.pitchdesk.util;
using Generated.Orvex.Errors;
using Generated.Orvex.Modules.Gateway;
using Generated.Orvex.Types;
using Generated.Tallis;
using Google.Protobuf;
using Pitchdesk.Client;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Auth;
using Tarn.Core.Services.Exceptions;
using Tarn.Core.Services.Network;
using Tarn.Core.System;
using Device = Tarn.Core.Services.Auth.Device;
using Locale = Tarn.Core.System.Locale;

namespace Tarn.Core.Services.Gateway;

/// <summary>
/// Frames requests, holds them back until the connection, the login and the send rate allow them, and matches the
/// server's answers to them. Requests that were under way when the connection dropped are sent again, under the frame
/// id of their first send, so that the server answers a request that it has carried out instead of running it twice.
/// </summary>
public sealed partial class Gateway : IGateway
{
    private const int RateLimitCount = 10;
    private const long RateLimitDuration = 1000;
    private const float LoginTimeout = 5;

    // Long enough to recognise the answer to the slowest kind of request.
    private const long AbortedRetention = 60_000;

    private readonly List<Request> _requests = [];
    private bool _authStatus;
    private bool _connectionStatus;
    private Routine? _observeRequests;
    private long _frameId;

    // Since when requests that could travel have waited for the send rate alone; game-clock milliseconds.
    private long? _heldByRateSince;
    private GameTimer.ITimer? _rateTimer;

    [Inject] public IWebsocket Websocket { get; set; } = null!;

    [Inject] public IAuthStateProvider AuthStateProvider { get; set; } = null!;

    [Inject] public IInjectionBinder InjectionBinder { get; set; } = null!;

    [Inject] public IInternetReachabilityProvider InternetReachabilityProvider { get; set; } = null!;

    public Action? OnNotAuthenticated { get; set; }

    [PostConstruct]
    public void Init()
    {
        InternetReachabilityProvider.OnReachabilityChanged += OnReachabilityChanged;
        Websocket.OnMessage += Receive;
        SetConnected(Websocket.IsConnected());
        Websocket.OnConnected += () => SetConnected(true);
        Websocket.OnDisconnecting += () => SetConnected(false);

        // The only notice of a close by the server, which has forgotten the login with it.
        Websocket.OnReconnected += () => SetConnected(Websocket.IsConnected());
        SetAuthenticated(AuthStateProvider.IsAuthenticated());
        AuthStateProvider.OnAuthenticated += () => SetAuthenticated(true);
        AuthStateProvider.OnAuthenticationRevoked += () => SetAuthenticated(false);
    }

    public IPromise<ByteString> SendRequest(
        ModuleType service, int requestKind, IMessage payload, bool needAuth, float timeoutSeconds)
    {
        var request = new Request(service, requestKind, payload, (long)(timeoutSeconds * 1000)) { NeedAuth = needAuth };
        _requests.Add(request);
        if (MayTravel(request))
        {
            if (IsWithinRate())
            {
                Send(request);
            }
            else
            {
                HoldForRate();
            }
        }

        return request.Result;
    }

    public IPromise<LoginAutoResult> LoginAuto(string token)
    {
        var request = new LoginAutoRequest { Device = Device.Get(), Locale = Locale.GetLocale(), Token = token };
        return SendRequest(ModuleType.Gateway, (int)ClientRequestType.LoginAuto, request, needAuth: false, LoginTimeout)
            .Then(bytes => LoginAutoResult.Parser.ParseFrom(bytes));
    }

    public void ClearQueue() => _requests.ToList().ForEach(request => request.Abort());

    private bool MayTravel(Request request) => _connectionStatus && (_authStatus || !request.NeedAuth);

    // Sends that lie in the future, because the clock was set back since, must not block the window.
    private bool IsWithinRate()
    {
        var now = GameTimer.Now;
        return _requests.Count(request => IsInRateWindow(request, now)) <= RateLimitCount;
    }

    private static bool IsInRateWindow(Request request, long now) =>
        request.FrameId is not null && now - request.SendTime is >= 0 and < RateLimitDuration;

    // What the send rate holds back leaves as soon as the oldest send of the last second is a second old, rather than
    // at the next pass, which may come nearly a second later.
    private void HoldForRate()
    {
        var now = GameTimer.Now;
        _heldByRateSince ??= now;
        StartUpReport.Trace(() => $"the send rate holds back {_requests.Count(request => request.State == RequestState.Outstanding)} requests");
        if (_rateTimer is not null)
        {
            return;
        }

        var oldest = _requests.Where(request => IsInRateWindow(request, now)).Select(request => request.SendTime).DefaultIfEmpty(now).Min();
        _rateTimer = GameTimer.AddTimer(Math.Max(now + 1, oldest + RateLimitDuration), () =>
        {
            _rateTimer = null;
            SendOutstanding();
        });
    }

    private void Send(Request request)
    {
        var frame = new ClientFrame
        {
            FrameId = request.FirstFrameId ?? _frameId++,
            Kind = ClientFrame.Types.Kind.Request,
            ModuleType = (int)request.Module,
            KindId = request.RequestId,
            Payload = request.Payload.ToByteString(),
        };
        if (Websocket.Send(frame.ToByteArray()))
        {
            request.Sent(frame.FrameId);
            StartUpReport.Trace(() => $"sent {request.Payload.Descriptor.Name} as frame {frame.FrameId}");
        }
        else
        {
            SetConnected(false);
        }
    }

    private void OnReachabilityChanged(bool reachable)
    {
        SetAuthenticated(AuthStateProvider.IsAuthenticated());
        SetConnected(Websocket.IsConnected());
    }

    private void SetConnected(bool connected)
    {
        if (connected == _connectionStatus && (connected || !_authStatus))
        {
            return;
        }

        _connectionStatus = connected;
        RemoveFinished();
        if (connected)
        {
            _observeRequests ??= GameTimer.AddRoutine(ObserveRequests());
            SendOutstanding();
        }
        else
        {
            _authStatus = false;
            GameTimer.RemoveTimer(_rateTimer);
            _rateTimer = null;
            EndRateHold();
            GameTimer.RemoveRoutine(_observeRequests);
            _observeRequests = null;
            CheckPending();
        }
    }

    private void SetAuthenticated(bool authenticated)
    {
        if (authenticated == _authStatus)
        {
            return;
        }

        _authStatus = authenticated;
        if (authenticated)
        {
            SendOutstanding();
        }
        else
        {
            CheckPending();
        }
    }

    private IEnumerator ObserveRequests()
    {
        while (true)
        {
            RemoveFinished();
            CheckPending();
            SendOutstanding();
            yield return Wait.Seconds(1);
        }
    }

    private void RemoveFinished()
    {
        var now = GameTimer.Now;
        _requests.RemoveAll(request => request.State switch
        {
            RequestState.Finished => request.SendTime + RateLimitDuration < now,
            RequestState.Aborted => request.SendTime + AbortedRetention < now,
            _ => false,
        });
    }

    // This walk and the next go over a copy and read each state late, as a rejection's callbacks may change the table.
    private void CheckPending()
    {
        foreach (var request in _requests.ToArray().Where(request => request.State == RequestState.Pending))
        {
            if (!MayTravel(request))
            {
                request.Revoke();
            }
            else if (request.IsOverdue(GameTimer.Now))
            {
                _requests.Remove(request);
                request.Result.Reject(new TimeoutException(request.ToString()));
            }
        }
    }

    private void SendOutstanding()
    {
        foreach (var request in _requests.ToArray().Where(request => request.State == RequestState.Outstanding && MayTravel(request)))
        {
            if (!IsWithinRate())
            {
                HoldForRate();
                return;
            }

            Send(request);
        }

        EndRateHold();
    }

    private void EndRateHold()
    {
        if (_heldByRateSince is { } since)
        {
            _heldByRateSince = null;
            StartUpReport.HeldBySendRate(TimeSpan.FromMilliseconds(Math.Max(0, GameTimer.Now - since)));
        }
    }

    private void Receive(byte[] message)
    {
        try
        {
            Route(ServerFrame.Parser.ParseFrom(message));
        }
        catch (InvalidProtocolBufferException error)
        {
            CoreLog.Error($"dropped an unreadable server frame of {message.Length} bytes: {error.Message}");
        }
    }

    private void Route(ServerFrame frame)
    {
        switch (frame.Kind)
        {
            case ServerFrame.Types.Kind.Error:
                HandleError(frame);
                break;
            case ServerFrame.Types.Kind.Result:
                HandleResult(frame);
                break;
            case ServerFrame.Types.Kind.Model:
                HandleModel((ModuleType)frame.ModuleType, ServerModel.Parser.ParseFrom(frame.Payload));
                break;
            case ServerFrame.Types.Kind.Channel:
                HandleChannel(ServerChannel.Parser.ParseFrom(frame.Payload));
                break;
            default:
                CoreLog.Error($"unknown server frame kind = {(int)frame.Kind}");
                break;
        }
    }

    // By the first send's id: an answer that crossed a closing connection still finds its request, which the server has
    // carried out, so that it is not sent again.
    private Request? FindAnswered(ServerFrame frame) => _requests.Find(request => request.FirstFrameId == frame.RefFrameId);

    private void HandleResult(ServerFrame frame)
    {
        if (FindAnswered(frame) is not { } request)
        {
            CoreLog.Error($"couldn't find result promise for frame Id = {frame.RefFrameId}");
        }
        else if (frame.ModuleType == (int)request.Module)
        {
            StartUpReport.Trace(() => $"answer to frame {frame.RefFrameId}");
            request.Result.ResolveIfPending(frame.Payload);
        }
        else
        {
            request.Result.RejectIfPending(
                new ProtocolException($"received frame is for service {frame.ModuleType} but result handler is for {request.Module}"));
        }
    }

    private void HandleError(ServerFrame frame)
    {
        var error = new BackendException(Error.Parser.ParseFrom(frame.Payload));
        var request = FindAnswered(frame);

        // A refusal is logged once: by the requester, whose handler knows whether it was expected, or here, when no
        // request is left to hear it. The error handler below still shows the platform's own dialogs.
        if (request is null)
        {
            CoreLog.Error($"unsolicited error response w / {error.Message}, serverFrame = {frame} resulthandler count: {_requests.Count}");
        }
        else
        {
            CoreLog.Info($"Got error {error.Code} for {request.Module} with id {request.Result.Id} in frame {frame.FrameId}/{frame.RefFrameId} ");
        }

        if (error.Code == Code.Unauthenticated)
        {
            if (request?.State == RequestState.Pending)
            {
                HoldUntilLogin(request, frame);
            }

            OnNotAuthenticated?.Invoke();
        }
        else
        {
            request?.Result.RejectIfPending(error);
        }

        InjectionBinder.GetErrorHandler<Gateway>().Unlogged().Handle(error);
    }

    private static void HoldUntilLogin(Request request, ServerFrame frame)
    {
        request.Revoke();
        if (!request.NeedAuth)
        {
            request.NeedAuth = true;
            Log.Exception(new InvalidOperationException(
                $"Request {request} was not marked as needAuth but produced Unauthenticated error. RefFrame: {frame.RefFrameId}"));
        }
    }
}
