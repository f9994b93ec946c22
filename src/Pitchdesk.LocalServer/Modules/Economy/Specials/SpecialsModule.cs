using Generated.Tallis;
using Generated.Tallis.Modules.Specials;

namespace Pitchdesk.LocalServer;

/// <summary>Tells every client of the campaigns that are announced or running.</summary>
public sealed class SpecialsModule(Backend backend) : ServerModule(backend, ModuleType.Specials)
{
    protected override void Register() =>
        Model(ModelType.Calendar, _ => new CalendarServerModel { Campaigns = { Get<Campaigns>().Published() } });
}
