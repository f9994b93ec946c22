using Generated.Tallis.Modules.Tracking;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace Pitchdesk.LocalServer;

/// <summary>
/// The facts recorded about an account, each kind once and for good. Tasks, offers and tutorials wait for them. A
/// payload tells how the fact first came about; a later one of the same kind adds nothing.
/// </summary>
public sealed class Triggers(Backend backend) : ServerService(backend)
{
    private static readonly Dictionary<ItemType, TriggerType> ByItemUsed = new()
    {
        [ItemType.StrengthBoost] = TriggerType.UsedStrengthBoost,
        [ItemType.XpBonus] = TriggerType.UsedXpBonus,
        [ItemType.XpBonusRelative] = TriggerType.UsedXpBonus,
        [ItemType.IncreaseFreshness] = TriggerType.UsedFreshnessBoost,
        [ItemType.IncreaseForm] = TriggerType.UsedFormBoost,
        [ItemType.IncreaseMorale] = TriggerType.UsedMoraleBoost,
        [ItemType.InjuryTreatment] = TriggerType.UsedInjuryTreatment,
        [ItemType.WoundTreatment] = TriggerType.UsedInjuryTreatment,
        [ItemType.NameModifier] = TriggerType.UsedNameChanger,
        [ItemType.TacticSkill] = TriggerType.ActivatedTacticSkill,
        [ItemType.Chemistry] = TriggerType.ActivatedChemistry,
        [ItemType.Trait] = TriggerType.ActivatedTrait,
        [ItemType.StatusPerk] = TriggerType.ActivatedStatusPerk,
        [ItemType.CardPerk] = TriggerType.ActivatedCardPerk,
        [ItemType.Staff] = TriggerType.ActivatedStaffAbility,
    };

    private readonly Documents<TriggersServerModel> _triggers = backend.Documents<TriggersServerModel>("triggers");

    public TriggersServerModel Of(string accountId) => _triggers.GetOrAdd(accountId, () => new() { AccountId = accountId });

    public bool Has(string accountId, TriggerType type) => Of(accountId).Triggers.Any(trigger => trigger.Data.Type == type);

    public void Record(string accountId, TriggerType type) => Record(accountId, new TriggerData { Type = type });

    public void Record(string accountId, TriggerData data)
    {
        var triggers = Of(accountId).Triggers;
        if (!triggers.Any(trigger => trigger.Data.Type == data.Type))
        {
            triggers.Add(new Trigger { Id = NewId(), AccountId = accountId, Data = data, DtCreated = Now.ToStamp() });
        }
    }

    /// <summary>Records that an item of this type was used, if there is a trigger for it.</summary>
    public void RecordUse(string accountId, ItemType type)
    {
        if (ByItemUsed.TryGetValue(type, out var trigger))
        {
            Record(accountId, trigger);
        }
    }

    protected override void Register() => On<AccountCreated>(account => Record(account.AccountId, TriggerType.AccountCreated));
}
