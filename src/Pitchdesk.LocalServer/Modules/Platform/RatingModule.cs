using Generated.Tallis;
using Generated.Tallis.Modules.Rating;

namespace Pitchdesk.LocalServer;

/// <summary>Tells the client after which good moments it may ask for a rating.</summary>
public sealed class RatingModule(Backend backend) : ServerModule(backend, ModuleType.Rating)
{
    protected override void Register() => Constants(ModelType.Constants, () => DataFiles.Load<ConstantsServerModel>("rating"));
}
