/*
 * Exposes the typed Clone through ICloneable; being explicit, the interface method does not call
 * itself.
 */
namespace Generated.Tallis.Modules.Squad;

public partial class SkillSlots : ICloneable
{
    object ICloneable.Clone() => Clone();
}
