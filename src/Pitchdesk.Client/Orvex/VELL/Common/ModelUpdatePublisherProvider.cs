using Generated.Tallis;
using Google.Protobuf;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Gateway;
using Tarn.Core.Services.Network;
using Tarn.Core.Services.Publisher;
using Tarn.Core.Utilities;

namespace Orvex.VELL.Common;

/// <inheritdoc/>
public sealed class ModelUpdatePublisherProvider : IModelUpdatePublisherProvider
{
    private readonly Dictionary<Type, IServerModelHandler> _modelHandlers = [];

    [Inject] public ILocalStorageService DataStore { get; set; } = null!;

    [Inject] public IGateway Gateway { get; set; } = null!;

    [Inject] public IWebsocket Websocket { get; set; } = null!;

    public ServerModelPublisher<TModel> GetModelPublisher<TModel>(
        ModuleType service, int type, MessageParser<TModel> parser, ModelAuth auth = ModelAuth.Required)
        where TModel : class, IMessage<TModel>
    {
        if (!_modelHandlers.TryGetValue(typeof(TModel), out var publisher))
        {
            publisher = new ServerModelPublisher<TModel>(Gateway, Websocket, service, type, parser, auth, DataStore);
            _modelHandlers.Add(typeof(TModel), publisher);
        }

        return (ServerModelPublisher<TModel>)publisher;
    }
}
