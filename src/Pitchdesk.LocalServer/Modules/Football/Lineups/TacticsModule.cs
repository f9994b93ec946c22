/*
 * Stores each founded club's tactics and serves them to the client and to the snapshot that a
 * match takes of a club. Founding a club and a manager's request both write through Save, which
 * refuses options that IsValid rejects. Referee applies the same check to tactics changed during a
 * match.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Tactics;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer;

/// <summary>Keeps the tactics with which a club starts its matches.</summary>
public sealed class TacticsModule(Backend backend) : ServerModule(backend, ModuleType.Tactics)
{
    private readonly Documents<TacticSettingsServerModel> _tactics = backend.Documents<TacticSettingsServerModel>("tactics");

    public static bool IsValid(Options? options) =>
        options is not null
            && Enum.IsDefined(options.AttackSide)
            && Enum.IsDefined(options.Mentality)
            && Enum.IsDefined(options.Effort);

    /// <summary>
    /// A club with no stored document gets its tactics from NpcClubs, and that result is not stored
    /// here.
    /// </summary>
    public TacticSettingsServerModel Of(string clubId) => _tactics.Find(clubId) ?? NpcClubs.Get(clubId).Tactics();

    protected override void Register()
    {
        On<ClubFounded>(club => Save(club.AccountId, new()), order: -20);
        Model(ModelType.Settings, Of);
        Handle<SetTacticsRequest>(ClientRequestType.SetTactics, (accountId, request) => Save(accountId, request.SelectedOptions));
    }

    private void Save(string accountId, Options options)
    {
        Refusal.Unless(IsValid(options), GameCode.ArgumentError);
        _tactics.Put(accountId, new() { AccountId = accountId, SelectedOptions = options });
    }
}
