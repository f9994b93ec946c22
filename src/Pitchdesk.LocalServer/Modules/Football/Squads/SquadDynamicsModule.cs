using Generated.Tallis;
using Generated.Tallis.Modules.SquadDynamics;

namespace Pitchdesk.LocalServer;

/// <summary>Pushes the rating of the manager's squad whenever it changes.</summary>
public sealed class SquadDynamicsModule(Backend backend) : ServerModule(backend, ModuleType.SquadDynamics)
{
    protected override void Register() =>
        Model(ModelType.SquadDynamics, accountId => SquadDynamicsRules.Rate(Get<Squads>().Get(accountId)));
}
