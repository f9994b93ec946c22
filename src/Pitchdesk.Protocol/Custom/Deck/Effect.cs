using System.Diagnostics;

namespace Generated.Tallis.Modules.Deck;

public partial class Effect
{
    /// <summary>The effect's size as the card shows it: stress in percent, the rest as it is.</summary>
    public float GetEffectValue()
    {
        switch (DataCase)
        {
            case DataOneofCase.StrengthChange:
                return StrengthChange.Value;
            case DataOneofCase.StressChange:
                return StressChange.Value * 100;
            case DataOneofCase.FreshnessChange:
                return FreshnessChange.Value;
            default:
                Trace.TraceError($"can't resolve effect for {DataCase}");
                return 0;
        }
    }
}
