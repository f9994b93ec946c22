using Generated.Orvex.Types;
using Generated.Tallis;
using Google.Protobuf;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Gateway;
using Tarn.Core.Services.Network;
using Tarn.Core.System;
using Tarn.Core.Utilities;

namespace Tarn.Core.Services.Publisher;

/// <summary>Subscribes to one server model while it has listeners, keeps its newest version and hands that to them.</summary>
public sealed class ServerModelPublisher<TServerModel> : ASubscriber, IServerModelHandler
    where TServerModel : class, IMessage<TServerModel>
{
    private readonly IGateway _gateway;
    private readonly ModuleType _moduleType;
    private readonly int _modelType;
    private readonly MessageParser<TServerModel> _parser;
    private readonly ModelAuth _auth;
    private readonly ILocalStorageService _dataStore;
    private readonly List<IMessageUpdated<TServerModel>> _listeners = [];
    private long _created;
    private TServerModel? _latest;
    private bool _listenersAreBehind;
    private bool _isRevoked;
    private bool _isAhead;

    public ServerModelPublisher(
        IGateway gateway,
        IWebsocket websocket,
        ModuleType moduleType,
        int modelType,
        MessageParser<TServerModel> parser,
        ModelAuth auth,
        ILocalStorageService dataStore)
        : base(websocket)
    {
        _gateway = gateway;
        _moduleType = moduleType;
        _modelType = modelType;
        _parser = parser;
        _auth = auth;
        _dataStore = dataStore;
        gateway.RegisterModelHandler(moduleType, modelType, this);
    }

    private string CacheKey => $"model.{_moduleType}.{_modelType}";

    /// <summary>Resolves once the listeners have had a model or a revocation; rejected when the subscription fails.</summary>
    public IPromise Ready() => ReadyPromise;

    /// <summary>Subscribes without a listener and promises the newest model, which is null after a revocation.</summary>
    public IPromise<TServerModel?> ModelReady()
    {
        _isAhead = false;
        RetryFailedSubscription();
        StartListening().Then(CatchUp);
        return ReadyPromise.Then<TServerModel?>(() => _latest);
    }

    public ServerModelPublisher<TServerModel> WithListener(IMessageUpdated<TServerModel> listener)
    {
        AddListener(listener);
        return this;
    }

    /// <summary>Adds a listener. Any call but the first hands the newest model to every listener again.</summary>
    public void AddListener(IMessageUpdated<TServerModel> listener)
    {
        if (listener is null)
        {
            throw new ArgumentException("listener cannot be null");
        }

        _isAhead = false;
        var isFirst = _listeners.Count == 0;
        if (!_listeners.Contains(listener))
        {
            _listeners.Add(listener);
        }

        RetryFailedSubscription();
        if (isFirst)
        {
            _listenersAreBehind = true;
            StartListening().Then(CatchUp, _ => PublishKept());
        }
        else
        {
            PublishLatest();
        }
    }

    /// <summary>
    /// Subscribes before anyone listens, for a listener who is known to come soon, who then finds the model delivered;
    /// offline, on the connection.
    /// </summary>
    public void SubscribeAhead()
    {
        if (!IsListening)
        {
            _isAhead = true;
            StartListening().Catch(_ => { });
        }
    }

    /// <summary>Ends a subscription made ahead that nobody has taken up; false when there is none such.</summary>
    public bool LetGoIfUntaken()
    {
        if (!_isAhead)
        {
            return false;
        }

        _isAhead = false;
        StopListening();
        return true;
    }

    public void RemoveListener(IMessageUpdated<TServerModel> listener)
    {
        if (_listeners.Remove(listener) && _listeners.Count == 0)
        {
            StopListening();
        }
    }

    public void HandleServerModel(ServerModel serverModel)
    {
        if (serverModel.Created != 0 && serverModel.Created <= _created)
        {
            return;
        }

        if (serverModel.Revoke)
        {
            (_latest, _isRevoked) = (null, true);
            Notify(listener => listener.OnMessageRevoked());
            _dataStore.DeleteKey(CacheKey);
            return;
        }

        // Parsed first: a version that cannot be read must not count as known.
        (_latest, _isRevoked) = (_parser.ParseFrom(serverModel.Model), false);
        _created = serverModel.Created;
        PublishLatest();
        if (serverModel.Cacheable)
        {
            _dataStore.SetString(CacheKey, Convert.ToBase64String(serverModel.ToByteArray()));
        }
    }

    protected override IPromise Subscribe() => _gateway.SubscribeModel(_auth, _moduleType, _modelType, _created);

    protected override IPromise UnSubscribe() => _gateway.UnsubscribeModel(_auth, _moduleType, _modelType);

    protected override void OnSubscriptionEnded() => CatchUp();

    // The server sends nothing when the known version is still the newest.
    private void CatchUp()
    {
        if (ReadyPromise.IsPending || _listenersAreBehind)
        {
            PublishLatest();
        }
    }

    // A first listener of a subscription that was made without one hears what it has brought so far.
    private void PublishKept()
    {
        if (_isRevoked)
        {
            Notify(listener => listener.OnMessageRevoked());
        }
        else
        {
            PublishLatest();
        }
    }

    private void PublishLatest()
    {
        if (_latest is { } model)
        {
            Notify(listener => listener.OnMessageUpdated(model));
        }
    }

    private void Notify(Action<IMessageUpdated<TServerModel>> deliver)
    {
        _listenersAreBehind = false;
        foreach (var listener in _listeners.ToArray())
        {
            CoreLog.Guard(() => deliver(listener), $"publishing {CacheKey} to listener {listener.GetType().Name} failed");
        }

        ReadyPromise.ResolveIfPending();
    }
}
