using System.Collections;
using com.brambleworks.pitchdesk.util;
using Generated.Orvex.Errors;
using Generated.Orvex.Modules.Gateway;
using Generated.Orvex.Types;
using Generated.Tallis;
using Google.Protobuf;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Exceptions;
using Tarn.Core.Services.Publisher;
using Tarn.Core.System;

namespace Tarn.Core.Services.Gateway;

// The gateway keeps no record of what is subscribed: subscribing again after a reconnect is the publishers' work.
public sealed partial class Gateway
{
    private const float SubscribeTimeout = 15;
    private const float UnsubscribeTimeout = 2;

    private readonly Dictionary<(ModuleType Module, int ModelType), IServerModelHandler> _modelHandlers = [];
    private readonly Dictionary<string, List<IChannelEventHandler>> _channelEventHandlers = [];
    private SubscriptionBatch? _batch;

    public void RegisterModelHandler(ModuleType module, int modelType, IServerModelHandler handler)
    {
        if (!_modelHandlers.TryAdd((module, modelType), handler))
        {
            throw new InvalidOperationException($"model handler is already registered (service: {module}, model: {modelType})");
        }
    }

    public void RemoveModelHandler(IServerModelHandler handler)
    {
        foreach (var (address, _) in _modelHandlers.Where(entry => entry.Value == handler).ToList())
        {
            _modelHandlers.Remove(address);
        }
    }

    public void RegisterChannelEventHandler(string channelId, IChannelEventHandler handler)
    {
        _channelEventHandlers.TryAdd(channelId, []);
        _channelEventHandlers[channelId].Add(handler);
    }

    public void RemoveChannelEventHandler(IChannelEventHandler handler)
    {
        foreach (var handlers in _channelEventHandlers.Values)
        {
            handlers.RemoveAll(candidate => candidate == handler);
        }
    }

    public IPromise SubscribeModel(ModelAuth auth, ModuleType module, int modelType, long knownVersion)
    {
        if (_batch is null)
        {
            _batch = new SubscriptionBatch();
            GameTimer.AddRoutine(SendNextFrame(_batch));
        }

        var subscription = new ModelSubscription { Module = (int)module, Model = modelType, KnownVersion = knownVersion };
        _batch.Request.Subscriptions.Add(subscription);
        if (auth == ModelAuth.Required)
        {
            _batch.Auth = auth;
        }

        return _batch.Result;
    }

    public IPromise UnsubscribeModel(ModelAuth auth, ModuleType module, int modelType)
    {
        var subscription = new ModelSubscription { Module = (int)module, Model = modelType };
        var request = new UnsubscribeModelRequest { Subscriptions = { subscription } };
        return SendOwn(ClientRequestType.UnsubscribeModel, request, auth, UnsubscribeTimeout);
    }

    public IPromise SubscribeChannel(ModelAuth auth, string channelId, long lastKnownIndex)
    {
        var subscription = new ChannelSubscription { ChannelId = channelId, LastIndex = lastKnownIndex };
        var request = new SubscribeChannelRequest { Subscriptions = { subscription } };
        return SendOwn(ClientRequestType.SubscribeChannel, request, auth, SubscribeTimeout).Then(bytes =>
        {
            if (SubscribeChannelResult.Parser.ParseFrom(bytes).Errored.TryGetValue(channelId, out var code))
            {
                throw new BackendException(new Error { Code = code, Feedback = $"channel {channelId} was refused" });
            }
        });
    }

    public IPromise UnsubscribeChannel(ModelAuth auth, string channelId)
    {
        var request = new UnsubscribeChannelRequest { Subscriptions = { new ChannelSubscription { ChannelId = channelId } } };
        return SendOwn(ClientRequestType.UnsubscribeChannel, request, auth, UnsubscribeTimeout);
    }

    private IPromise<ByteString> SendOwn(ClientRequestType kind, IMessage request, ModelAuth auth, float timeout)
    {
        try
        {
            return SendRequest(ModuleType.Gateway, (int)kind, request, auth == ModelAuth.Required, timeout);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return Promise.Rejected<ByteString>(error);
        }
    }

    private IEnumerator SendNextFrame(SubscriptionBatch batch)
    {
        yield return null;
        _batch = null;
        batch.Result.Follow(SendOwn(ClientRequestType.SubscribeModel, batch.Request, batch.Auth, SubscribeTimeout));
    }

    private void HandleModel(ModuleType module, ServerModel model)
    {
        if (_modelHandlers.TryGetValue((module, model.ModelType), out var handler))
        {
            handler.HandleServerModel(model);
        }
        else
        {
            CoreLog.Warning($"received model {module}.{model.ModelType} and don't know how to handle it");
        }
    }

    private void HandleChannel(ServerChannel channel)
    {
        if (_channelEventHandlers.GetValueOrDefault(channel.ChannelId) is not [_, ..] handlers)
        {
            CoreLog.Warning($"channel event for {channel.ChannelId} and don't know how to handle it");
            return;
        }

        foreach (var handler in handlers.ToArray())
        {
            foreach (var message in channel.ChannelMessages)
            {
                handler.HandleServerChannelEvent(ServerChannelEvent.Parser.ParseFrom(message.Payload), message.Index);
            }
        }
    }

    private sealed class SubscriptionBatch
    {
        public SubscribeModelRequest Request { get; } = new();

        public Promise Result { get; } = new();

        public ModelAuth Auth { get; set; } = ModelAuth.NotRequired;
    }
}
