using Generated.Orvex.Modules.Gateway;
using Generated.Orvex.Types;
using Generated.Tallis;
using Google.Protobuf;
using Auth = Generated.Orvex.Modules.Auth;
using FrameKind = Generated.Orvex.Modules.Gateway.ServerFrame.Types.Kind;
using GameCode = Generated.Tallis.Errors.Code;
using PlatformError = Generated.Orvex.Errors.Error;

namespace Pitchdesk.LocalServer.Tests;

/// <summary>Speaks real frames to a backend, without a socket: when a call returns, its pushes have arrived.</summary>
public sealed class TestClient
{
    private readonly TestServer _server;
    private readonly Dictionary<Address, ServerModel> _models = [];
    private Session _session;
    private long _nextFrameId;

    public TestClient(TestServer server)
    {
        _server = server;
        _session = server.Backend.Connect(Receive);
    }

    public Device Device { get; set; } = new() { Udid = Guid.NewGuid().ToString() };

    public string Token { get; set; } = "";

    public string AccountId => _session.AccountId;

    internal Session Session => _session;

    /// <summary>The last request that was sent.</summary>
    public ClientFrame? LastSent { get; private set; }

    /// <summary>Every frame that has arrived, in order.</summary>
    public List<ServerFrame> Frames { get; } = [];

    /// <summary>Registers a new account and listens to its channel.</summary>
    public void Register()
    {
        var locale = new Locale { Country = "GB", Language = Language.En };
        var request = new Auth.RegisterAnonymousRequest { Device = Device, Locale = locale };
        Token = Send<Auth.RegisterAnonymousResult>(ModuleType.Auth, Auth.ClientRequestType.RegisterAnonymous, request).Token;
        SubscribeChannel(Channels.IdOf(AccountId), lastIndex: 0);
    }

    /// <summary>Opens a new connection, without subscriptions, and says whether the token signed it in.</summary>
    public bool Reconnect()
    {
        _server.Backend.Disconnect(_session);
        _session = _server.Backend.Connect(Receive);
        _models.Clear();
        var request = new LoginAutoRequest { Device = Device, Token = Token };
        return Send<LoginAutoResult>(ModuleType.Gateway, ClientRequestType.LoginAuto, request).Success;
    }

    /// <summary>Sends a request that must succeed.</summary>
    public TResult Send<TResult>(ModuleType module, Enum kind, IMessage request) where TResult : IMessage, new() =>
        Parse<TResult>(Send(module, kind, request));

    public ByteString Send(ModuleType module, Enum kind, IMessage request)
    {
        var answer = Exchange(module, kind, request);
        if (answer.Kind != FrameKind.Result)
        {
            Assert.Fail($"{module}/{kind} was refused: {Parse<PlatformError>(answer.Payload)}");
        }

        return answer.Payload;
    }

    /// <summary>Sends a request, and returns its error, or null if it succeeded.</summary>
    public PlatformError? Try(ModuleType module, Enum kind, IMessage request) =>
        Exchange(module, kind, request) is { Kind: FrameKind.Error } answer ? Parse<PlatformError>(answer.Payload) : null;

    /// <summary>Sends a request that must fail, and returns its error.</summary>
    public PlatformError Error(ModuleType module, Enum kind, IMessage request)
    {
        var answer = Exchange(module, kind, request);
        Assert.Equal(FrameKind.Error, answer.Kind);
        return Parse<PlatformError>(answer.Payload);
    }

    /// <summary>Sends a request that the game's rules must refuse, and returns their code.</summary>
    public GameCode Refused(ModuleType module, Enum kind, IMessage request)
    {
        var feedback = Error(module, kind, request).Feedback;
        Assert.StartsWith("error:", feedback);
        return (GameCode)int.Parse(feedback["error:".Length..]);
    }

    /// <summary>The model as it was last pushed. The first call subscribes to it.</summary>
    public TModel Model<TModel>(ModuleType module, Enum type) where TModel : IMessage, new()
    {
        var pushed = Pushed(module, type);
        Assert.False(pushed.Revoke, $"{module}/{type} was revoked");
        return Parse<TModel>(pushed.Model);
    }

    /// <summary>The last push of a model with its envelope. The first call subscribes to it.</summary>
    public ServerModel Pushed(ModuleType module, Enum type)
    {
        var address = Address.Of(module, type);
        if (!_models.ContainsKey(address))
        {
            Send(ModuleType.Gateway, ClientRequestType.SubscribeModel, Subscription(module, type));
        }

        return _models[address];
    }

    public SubscribeChannelResult SubscribeChannel(string channelId, long lastIndex) => Send<SubscribeChannelResult>(
        ModuleType.Gateway,
        ClientRequestType.SubscribeChannel,
        new SubscribeChannelRequest { Subscriptions = { new ChannelSubscription { ChannelId = channelId, LastIndex = lastIndex } } });

    /// <summary>The channel events of one type that have arrived, in order.</summary>
    public List<TEvent> Events<TEvent>(ModuleType module, Enum type) where TEvent : IMessage, new() =>
    [
        .. Frames.Where(frame => frame.Kind == FrameKind.Channel)
            .SelectMany(frame => Parse<ServerChannel>(frame.Payload).ChannelMessages)
            .Select(message => Parse<ServerChannelEvent>(message.Payload))
            .Where(e => new Address((ModuleType)e.ModuleType, e.EventType) == Address.Of(module, type))
            .Select(e => Parse<TEvent>(e.Event)),
    ];

    public static SubscribeModelRequest Subscription(ModuleType module, Enum type) =>
        new() { Subscriptions = { new ModelSubscription { Module = (int)module, Model = Address.Of(module, type).Number } } };

    public static ClientFrame Frame(long frameId, ModuleType module, Enum kind, IMessage request) => new()
    {
        FrameId = frameId,
        ModuleType = (int)module,
        KindId = Address.Of(module, kind).Number,
        Payload = request.ToByteString(),
    };

    /// <summary>Sends a request again as it was, as a client does whose answer was lost with its connection.</summary>
    public ServerFrame Repeat(ClientFrame frame) => Exchange(frame);

    private ServerFrame Exchange(ModuleType module, Enum kind, IMessage request) =>
        Exchange(LastSent = Frame(++_nextFrameId, module, kind, request));

    private ServerFrame Exchange(ClientFrame frame)
    {
        _server.Backend.Receive(_session, frame);
        _server.AssertHealthy();
        var answer = Frames[^1];
        Assert.Equal((frame.FrameId, frame.ModuleType), (answer.RefFrameId, answer.ModuleType));
        return answer;
    }

    private void Receive(ServerFrame frame)
    {
        Frames.Add(frame);
        if (frame.Kind == FrameKind.Model)
        {
            var model = Parse<ServerModel>(frame.Payload);
            _models[new Address((ModuleType)frame.ModuleType, model.ModelType)] = model;
        }
    }

    private static T Parse<T>(ByteString bytes) where T : IMessage, new()
    {
        var message = new T();
        message.MergeFrom(bytes);
        return message;
    }
}
