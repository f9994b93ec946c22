using System.Globalization;
using System.Reflection;
using Generated.Tallis;
using Google.Protobuf;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Auth;
using Tarn.Core.Services.Gateway;
using Tarn.Core.Services.Network;
using Tarn.Core.Services.Publisher;
using Tarn.Core.Utilities;

namespace Orvex.VELL.Common;

/// <summary>
/// Hands out the one publisher of each server model class. It remembers which models the loading asked for, and at the
/// next start subscribes to them ahead of its steps: those that it asked for before the login and that need none on
/// the connection, the others on the login, each lot in one request. The steps then find their models delivered, where
/// each would otherwise ask in a request of its own, one step after the other, until the gateway's send rate held the
/// rest back.
/// </summary>
public sealed class ModelUpdatePublisherProvider : IModelUpdatePublisherProvider
{
    private const string LoadingModelsKey = "loading.models";

    private static readonly MethodInfo GetPublisherMethod =
        typeof(ModelUpdatePublisherProvider).GetMethod(nameof(GetModelPublisher))!;

    private readonly Dictionary<Type, Entry> _publishers = [];
    private readonly HashSet<Type> _createdAhead = [];
    private Address[] _lastLoading = [];
    private bool _isLoading = true;
    private bool _isLoggedIn;

    [Inject] public ILocalStorageService DataStore { get; set; } = null!;

    [Inject] public IGateway Gateway { get; set; } = null!;

    [Inject] public IWebsocket Websocket { get; set; } = null!;

    [Inject] public IAuthStateProvider AuthStateProvider { get; set; } = null!;

    [PostConstruct]
    public void Init()
    {
        Websocket.OnConnected += OnFirstConnection;
        AuthStateProvider.OnAuthenticated += OnFirstLogin;
    }

    public ServerModelPublisher<TModel> GetModelPublisher<TModel>(
        ModuleType service, int type, MessageParser<TModel> parser, ModelAuth auth = ModelAuth.Required)
        where TModel : class, IMessage<TModel>
    {
        if (!_publishers.TryGetValue(typeof(TModel), out var entry))
        {
            var publisher = new ServerModelPublisher<TModel>(Gateway, Websocket, service, type, parser, auth, DataStore);
            _isLoggedIn |= AuthStateProvider.IsAuthenticated();
            var address = new Address(typeof(TModel), service, type, auth, BeforeLogin: !_isLoggedIn);
            entry = new Entry(address, publisher, publisher.SubscribeAhead, publisher.LetGoIfUntaken);
            _publishers.Add(typeof(TModel), entry);
        }

        return (ServerModelPublisher<TModel>)entry.Publisher;
    }

    public void EndLoading()
    {
        if (!_isLoading)
        {
            return;
        }

        _isLoading = false;
        Websocket.OnConnected -= OnFirstConnection;
        AuthStateProvider.OnAuthenticated -= OnFirstLogin;
        List<string> asked = [];
        foreach (var (type, entry) in _publishers)
        {
            if (!entry.LetGoIfUntaken() || !_createdAhead.Contains(type))
            {
                asked.Add(entry.Address.ToString());
            }
        }

        DataStore.SetStrings(LoadingModelsKey, asked);
    }

    // The store knows the server only once connected.
    private void OnFirstConnection()
    {
        Websocket.OnConnected -= OnFirstConnection;
        DataStore.GetStrings(LoadingModelsKey).Then(lines =>
        {
            _lastLoading = [.. lines.Select(Address.Read).OfType<Address>()];
            SubscribeAhead(beforeLogin: true);
        });
    }

    private void OnFirstLogin()
    {
        AuthStateProvider.OnAuthenticated -= OnFirstLogin;
        _isLoggedIn = true;
        SubscribeAhead(beforeLogin: false);
    }

    private void SubscribeAhead(bool beforeLogin)
    {
        foreach (var address in _lastLoading.Where(address => address.IsForConnection == beforeLogin))
        {
            var parserProperty = address.Model.GetProperty("Parser", BindingFlags.Public | BindingFlags.Static);
            if (!_publishers.ContainsKey(address.Model) && parserProperty?.GetValue(null) is { } parser)
            {
                GetPublisherMethod.MakeGenericMethod(address.Model)
                    .Invoke(this, [address.Module, address.ModelType, parser, address.Auth]);
                _createdAhead.Add(address.Model);
            }

            if (_publishers.TryGetValue(address.Model, out var entry))
            {
                entry.SubscribeAhead();
            }
        }
    }

    private sealed record Entry(Address Address, object Publisher, Action SubscribeAhead, Func<bool> LetGoIfUntaken);

    /// <summary>
    /// A model class, where the server keeps it and whether it was asked for before the login, as remembered between
    /// starts: "module type auth before class".
    /// </summary>
    private sealed record Address(Type Model, ModuleType Module, int ModelType, ModelAuth Auth, bool BeforeLogin)
    {
        public static Address? Read(string line) =>
            line.Split(' ', 5) is [var module, var type, var auth, var before, var name]
            && Type.GetType(name) is { } model
            && typeof(IMessage).IsAssignableFrom(model)
                ? new Address(model, (ModuleType)Parse(module), Parse(type), (ModelAuth)Parse(auth), before == "1")
                : null;

        public override string ToString() =>
            $"{(int)Module} {ModelType} {(int)Auth} {(BeforeLogin ? 1 : 0)} {Model.FullName}, {Model.Assembly.GetName().Name}";

        /// <summary>The server would refuse one that needs a login before it.</summary>
        public bool IsForConnection => BeforeLogin && Auth == ModelAuth.NotRequired;

        private static int Parse(string number) => int.Parse(number, CultureInfo.InvariantCulture);
    }
}
