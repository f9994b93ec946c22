using Generated.Orvex.Modules.Gateway;
using Generated.Tallis;
using Google.Protobuf;

namespace Pitchdesk.LocalServer;

/// <summary>One client's connection: who is signed in on it and what it has subscribed to.</summary>
public sealed class Session
{
    private readonly Action<ServerFrame> _send;
    private long _nextFrameId;

    internal Session(Action<ServerFrame> send) => _send = send;

    /// <summary>The signed-in account, or the empty text.</summary>
    public string AccountId { get; private set; } = "";

    public string DeviceId { get; private set; } = "";

    public bool IsSignedIn => AccountId.Length > 0;

    internal Dictionary<Address, Subscription> Models { get; } = [];

    /// <summary>The last channel message that the client holds, or null while it does not listen to its channel.</summary>
    internal long? ChannelPosition { get; set; }

    /// <summary>Set by a new channel subscription, which is owed the messages above its position.</summary>
    internal bool IsChannelBehind { get; set; }

    internal void SignIn(string accountId, string deviceId)
    {
        if (accountId != AccountId)
        {
            ChannelPosition = null;
            foreach (var (address, _) in Models.Where(model => !model.Value.Source.IsPublic).ToList())
            {
                Models.Remove(address);
            }
        }

        AccountId = accountId;
        DeviceId = deviceId;
    }

    internal void SignOut() => SignIn("", "");

    internal void Send(ServerFrame.Types.Kind kind, ModuleType module, IMessage? payload, long refFrameId = 0) =>
        Send(kind, module, payload?.ToByteString() ?? ByteString.Empty, refFrameId);

    internal void Send(ServerFrame.Types.Kind kind, ModuleType module, ByteString payload, long refFrameId = 0) =>
        _send(new ServerFrame
        {
            FrameId = _nextFrameId++,
            RefFrameId = refFrameId,
            Kind = kind,
            ModuleType = (int)module,
            Payload = payload,
        });
}
