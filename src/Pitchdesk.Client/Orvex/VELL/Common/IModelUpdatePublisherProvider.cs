using Generated.Tallis;
using Google.Protobuf;
using Tarn.Core.Services.Publisher;

namespace Orvex.VELL.Common;

/// <summary>Hands out the one publisher of each server model class.</summary>
public interface IModelUpdatePublisherProvider
{
    /// <summary>Only the first call for a model class uses the arguments.</summary>
    ServerModelPublisher<TModel> GetModelPublisher<TModel>(
        ModuleType service, int type, MessageParser<TModel> parser, ModelAuth auth = ModelAuth.Required)
        where TModel : class, IMessage<TModel>;

    /// <summary>
    /// The loading has ended: what it asked for is subscribed ahead at the next start, and what was subscribed ahead
    /// for nobody is let go.
    /// </summary>
    void EndLoading();
}
