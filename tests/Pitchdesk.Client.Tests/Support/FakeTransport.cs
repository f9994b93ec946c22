/*
 * Replaces the network under the gateway and lets a test act as the server. Frames from the client
 * are parsed and kept in Sent until Take removes one and wraps it in a Request, through which the
 * test answers or refuses. Pushes and replies go the other way through Deliver, which raises
 * OnMessage on the caller's own stack. Nothing happens by itself: connecting, breaking and
 * answering all wait for the test.
 */
using Generated.Orvex.Errors;
using Generated.Orvex.Modules.Gateway;
using Generated.Orvex.Types;
using Generated.Tallis;
using Google.Protobuf;
using Orvex.sdk.Util;
using Tarn.Core.Services.Network;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.Client.Tests;

/// <summary>Plays the server behind the real gateway: it keeps what the client sends and delivers answers at once.</summary>
public sealed class FakeTransport : IWebsocket
{
    /// <summary>
    /// Shared by models, revocations and channel events, so the numbers given automatically rise
    /// across all of them.
    /// </summary>
    private long _version;

    public event Action? OnConnected;

    public event Action? OnDisconnecting;

    public event Action? OnReconnected;

    public event Action<int>? OnError;

    public event Action<byte[]>? OnMessage;

    public NetworkStatus Status { get; private set; } = NetworkStatus.Disconnected;

    public Uri? Uri { get; set; } = new("ws://localhost:1/");

    /// <summary>The frames that no test has taken yet, oldest first.</summary>
    public List<ClientFrame> Sent { get; } = [];

    public bool IsConnected() => Status == NetworkStatus.Connected;

    public bool Send(byte[] bytes)
    {
        // Without a connection the frame is not kept, and the caller learns of it from the false
        // result.
        if (IsConnected())
        {
            Sent.Add(ClientFrame.Parser.ParseFrom(bytes));
        }

        return IsConnected();
    }

    public void Connect(string? uriString = null, bool isReconnect = false)
    {
        // A reconnect raises OnReconnected while the status is still Connecting, and OnConnected
        // only once it is Connected. The address argument plays no part.
        if (isReconnect)
        {
            Status = NetworkStatus.Connecting;
            OnReconnected?.Invoke();
        }

        Status = NetworkStatus.Connected;
        OnConnected?.Invoke();
    }

    /// <summary>
    /// The flag has no effect here; a test brings the connection back with Connect or Reconnect.
    /// </summary>
    public void Disconnect(bool autoReconnect)
    {
        Status = NetworkStatus.Disconnected;
        OnDisconnecting?.Invoke();
    }

    public void Reconnect()
    {
        Disconnect(autoReconnect: true);
        Connect(isReconnect: true);
    }

    /// <summary>
    /// Reports the error while still connected, then disconnects.
    /// </summary>
    public void Break(int httpStatus = -1)
    {
        OnError?.Invoke(httpStatus);
        Disconnect(autoReconnect: true);
    }

    /// <summary>Takes the oldest frame, or the oldest of that module and kind. Subscriptions are sent a frame late.</summary>
    public Request<T> Take<T>(ModuleType? module = null, Enum? kind = null)
        where T : IMessage<T>, new()
    {
        // A filter left null matches every frame. The type T does not take part in the choice, so
        // give module and kind when several frames may be waiting.
        var frame = Sent.Find(frame =>
            (module is null || frame.ModuleType == (int)module) && (kind is null || frame.KindId == Convert.ToInt32(kind)));
        Assert.True(frame is not null, $"No {typeof(T).Name} was sent.");
        // Removed so that the next Take finds the following frame.
        Sent.Remove(frame);
        return new Request<T>(this, frame, new MessageParser<T>(() => new T()).ParseFrom(frame.Payload));
    }

    /// <param name="version">Rises by itself when none is given.</param>
    public void PushModel(ModuleType module, int modelType, IMessage model, long? version = null) =>
        Push(module, new ServerModel { ModelType = modelType, Created = version ?? ++_version, Model = model.ToByteString() });

    public void RevokeModel(ModuleType module, int modelType) =>
        Push(module, new ServerModel { ModelType = modelType, Created = ++_version, Revoke = true });

    public void Push(ModuleType module, ServerModel model) => Deliver(ServerFrame.Types.Kind.Model, (int)module, model);

    /// <summary>
    /// The message is wrapped in a channel event, that in an indexed channel entry, and that in the
    /// channel's frame. An explicit index lets a test repeat or skip a position.
    /// </summary>
    public void PushEvent(string channelId, ModuleType module, int eventType, IMessage message, long? index = null)
    {
        var channelEvent = new ServerChannelEvent { ModuleType = (int)module, EventType = eventType, Event = message.ToByteString() };
        var entry = new ServerChannel.Types.Message { Index = index ?? ++_version, Payload = channelEvent.ToByteString() };
        Deliver(ServerFrame.Types.Kind.Channel, (int)module, new ServerChannel { ChannelId = channelId, ChannelMessages = { entry } });
    }

    public void Deliver(byte[] message) => OnMessage?.Invoke(message);

    /// <summary>
    /// Pushes leave the reference at 0; replies carry the id of the frame they belong to. A missing
    /// payload becomes empty bytes.
    /// </summary>
    private void Deliver(ServerFrame.Types.Kind kind, int module, IMessage? payload, long refFrameId = 0) =>
        Deliver(new ServerFrame
        {
            Kind = kind,
            ModuleType = module,
            RefFrameId = refFrameId,
            Payload = payload?.ToByteString() ?? ByteString.Empty,
        }.ToByteArray());

    public sealed record Request<T>(FakeTransport Transport, ClientFrame Frame, T Message)
    {
        public void Answer(IMessage? result = null) =>
            Transport.Deliver(ServerFrame.Types.Kind.Result, Frame.ModuleType, result, Frame.FrameId);

        public void Refuse(Code code, string feedback = "") =>
            Transport.Deliver(ServerFrame.Types.Kind.Error, Frame.ModuleType, new Error { Code = code, Feedback = feedback }, Frame.FrameId);

        /// <summary>
        /// A game error travels as a precondition failure with its number in the feedback, in the
        /// form error:12 for code 12.
        /// </summary>
        public void Refuse(GameCode code) => Refuse(Code.Precondition, $"error:{(int)code}");
    }
}
