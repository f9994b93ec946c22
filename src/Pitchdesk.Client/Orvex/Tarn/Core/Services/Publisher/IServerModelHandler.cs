using Generated.Orvex.Types;

namespace Tarn.Core.Services.Publisher;

/// <summary>Takes the pushed versions of one server model from the gateway.</summary>
public interface IServerModelHandler
{
    void HandleServerModel(ServerModel serverModel);
}
