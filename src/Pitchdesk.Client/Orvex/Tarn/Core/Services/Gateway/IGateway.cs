using Generated.Orvex.Modules.Gateway;
using Generated.Tallis;
using Google.Protobuf;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;

namespace Tarn.Core.Services.Gateway;

/// <summary>The only road between the client's services and the game server.</summary>
public interface IGateway
{
    /// <summary>Called when the server no longer accepts the login.</summary>
    Action? OnNotAuthenticated { get; set; }

    /// <summary>Queues a request until it can be sent and promises the payload of its result.</summary>
    /// <param name="timeoutSeconds">Counted from the last send; 0 or less never expires.</param>
    IPromise<ByteString> SendRequest(ModuleType service, int requestKind, IMessage payload, bool needAuth, float timeoutSeconds);

    void RegisterModelHandler(ModuleType module, int modelType, IServerModelHandler handler);

    void RemoveModelHandler(IServerModelHandler handler);

    void RegisterChannelEventHandler(string channelId, IChannelEventHandler handler);

    void RemoveChannelEventHandler(IChannelEventHandler handler);

    /// <summary>The subscriptions of one frame go out as one request and share its promise.</summary>
    IPromise SubscribeModel(ModelAuth auth, ModuleType module, int modelType, long knownVersion);

    IPromise UnsubscribeModel(ModelAuth auth, ModuleType module, int modelType);

    IPromise<LoginAutoResult> LoginAuto(string token);

    IPromise SubscribeChannel(ModelAuth auth, string channelId, long lastKnownIndex);

    IPromise UnsubscribeChannel(ModelAuth auth, string channelId);

    /// <summary>Aborts every request that is still unanswered.</summary>
    void ClearQueue();
}
