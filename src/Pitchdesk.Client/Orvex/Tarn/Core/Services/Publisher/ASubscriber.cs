using Generated.Orvex.Errors;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Exceptions;
using Tarn.Core.Services.Network;

namespace Tarn.Core.Services.Publisher;

/// <summary>Keeps a subscription on the server in line with what the client intends, across disconnects and reconnects.</summary>
public abstract class ASubscriber(IWebsocket websocket) : IDisposable
{
    private SubscriptionState _state = SubscriptionState.Unsubscribed;
    private bool _wantsSubscription;

    // Tells the answer to the latest request from that to one which a reconnect has overtaken.
    private int _attempt;

    private enum SubscriptionState
    {
        Subscribing,
        Subscribed,
        Unsubscribing,
        Unsubscribed,
    }

    /// <summary>Resolved by the subclass once the server has delivered; rejected here when the subscription fails.</summary>
    protected Promise ReadyPromise { get; private set; } = new();

    /// <summary>Whether a subscription is wanted, whether or not the server has it yet.</summary>
    protected bool IsListening => _wantsSubscription;

    public IPromise StopListening()
    {
        _wantsSubscription = false;
        websocket.OnConnected -= OnConnected;
        websocket.OnDisconnecting -= OnConnectionLost;
        websocket.OnReconnected -= OnConnectionLost;
        return ManageSubscriptionState();
    }

    public void Dispose()
    {
        StopListening();
        GC.SuppressFinalize(this);
    }

    /// <summary>Resolves when the request has been answered, either way; rejected while offline or already listening.</summary>
    protected IPromise StartListening()
    {
        if (_wantsSubscription)
        {
            return Promise.Rejected(new InvalidOperationException("already listening"));
        }

        _wantsSubscription = true;
        websocket.OnConnected += OnConnected;
        websocket.OnDisconnecting += OnConnectionLost;
        websocket.OnReconnected += OnConnectionLost;
        return ManageSubscriptionState();
    }

    /// <summary>Starts afresh when the last subscription was refused or got no answer.</summary>
    protected void RetryFailedSubscription()
    {
        RenewRejectedReadiness();
        if (_wantsSubscription)
        {
            ManageSubscriptionState();
        }
    }

    protected abstract IPromise Subscribe();

    protected abstract IPromise UnSubscribe();

    /// <summary>The subscription request has ended without a refusal, so what is kept from earlier may stand in.</summary>
    protected virtual void OnSubscriptionEnded()
    {
    }

    private void OnConnected() => ManageSubscriptionState();

    // The server forgets subscriptions with the connection.
    private void OnConnectionLost()
    {
        _state = SubscriptionState.Unsubscribed;
        ManageSubscriptionState();
    }

    private IPromise ManageSubscriptionState()
    {
        if (websocket.Status != NetworkStatus.Connected)
        {
            _state = SubscriptionState.Unsubscribed;
            return Promise.Rejected(new InvalidOperationException("cant mange subscriptions while beeing disconnected"));
        }

        var hasSubscription = _state is SubscriptionState.Subscribing or SubscriptionState.Subscribed;
        return hasSubscription == _wantsSubscription ? Promise.Resolved()
            : _wantsSubscription ? SubscribeInternal()
            : UnSubscribeInternal();
    }

    private IPromise SubscribeInternal()
    {
        var attempt = ++_attempt;
        _state = SubscriptionState.Subscribing;
        RenewRejectedReadiness();
        return Subscribe().Then(OnAccepted, OnFailed);

        bool IsCurrent() => attempt == _attempt && _state == SubscriptionState.Subscribing;

        void OnAccepted()
        {
            if (IsCurrent())
            {
                _state = SubscriptionState.Subscribed;
                OnSubscriptionEnded();
            }
        }

        void OnFailed(Exception error)
        {
            if (IsCurrent())
            {
                OnSubscriptionFailed(error);
            }
        }
    }

    private void OnSubscriptionFailed(Exception error)
    {
        _state = SubscriptionState.Unsubscribed;
        if (error is BackendException { Code: Code.Invalid })
        {
            Log.Exception(error);
        }
        else if (error is not BackendException)
        {
            OnSubscriptionEnded();
        }

        ReadyPromise.RejectIfPending(error);
    }

    private IPromise UnSubscribeInternal()
    {
        var attempt = ++_attempt;
        var previous = _state;
        _state = SubscriptionState.Unsubscribing;
        return UnSubscribe().Then(OnAccepted, OnFailed);

        bool IsCurrent() => attempt == _attempt && _state == SubscriptionState.Unsubscribing;

        void OnAccepted()
        {
            if (IsCurrent())
            {
                ReadyPromise = new Promise();
                _state = SubscriptionState.Unsubscribed;
            }
        }

        void OnFailed(Exception error)
        {
            Log.Exception(error);
            if (IsCurrent())
            {
                _state = previous;
            }
        }
    }

    private void RenewRejectedReadiness()
    {
        if (ReadyPromise.State == PromiseState.Rejected)
        {
            ReadyPromise = new Promise();
        }
    }
}
