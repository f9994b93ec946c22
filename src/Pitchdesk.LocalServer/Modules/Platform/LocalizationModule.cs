using Generated.Tallis;
using Generated.Tallis.Modules.Localization;
using Pitchdesk.Content;

namespace Pitchdesk.LocalServer;

/// <summary>Serves the text table, which the client loads before it signs in.</summary>
public sealed class LocalizationModule(Backend backend) : ServerModule(backend, ModuleType.Localization)
{
    protected override void Register() =>
        Constants(ModelType.ModelLocalization, () => LocalizationServerModel.Parser.ParseFrom(Translation.Read()), isPublic: true);
}
