namespace Generated.Tallis.Modules.Livematch;

public partial class ConstantsServerModel
{
    /// <summary>The attacker's chance in a duel. A difference beyond the configured limit decides it outright.</summary>
    public float GetAttackerChances(StepSuccessConfig conf, float attVal, float defVal)
    {
        if (conf.MaxStrengthDifference > 0 && Math.Abs(attVal - defVal) > conf.MaxStrengthDifference)
        {
            return attVal > defVal ? 1 : 0;
        }

        var chance = (attVal - defVal) * conf.ChancePerStrengthPoint + 0.5f;
        return conf.ChanceRange.Clamp(chance);
    }

    public float GetTotalStrength(float mainSt, int supporterCount) => mainSt + AssistFactor * supporterCount;
}
