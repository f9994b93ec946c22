/*
 * Turns the server's constants into the rule object that the client reads, merging two separate
 * tables, contract durations and role promises, into one entry per class name. Both loops fetch
 * their entry through RulesOf, so a class found in both tables ends up with both halves filled.
 */
using com.brambleworks.pitchdesk.mvcs.negotiation.model.vo;
using Generated.Tallis.Modules.Negotiation;
using VellGames.Orvex.Conversion.Service;
using NegotiationConstants = Generated.Tallis.Modules.Negotiation.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.service.converter;

/// <summary>Gathers the server's claim rules by negotiation class.</summary>
public sealed class NegotiationConstantsConverter : IConverter<NegotiationConstants, FieldPlayerNegotiationPropertyVO>
{
    public FieldPlayerNegotiationPropertyVO Convert(NegotiationConstants model)
    {
        // Properties not named here, such as the two cooldowns, keep the defaults of the value
        // object.
        var properties = new FieldPlayerNegotiationPropertyVO
        {
            maxNegotiationsSameClub = model.MaxNegotiationsSameClub,
            rolePromiseByStrengthDelta = [.. model.RolePromiseByStrengthDelta.Select(ToRoleRange)],
        };
        // Entry order matters because the first class stands in for unknown ones. Durations A and
        // B followed by roles B and C give the order A, B, C.
        foreach (var (name, claim) in model.ContractDuration)
        {
            var rules = RulesOf(properties, name);
            rules.contractDurationSalaryModifier = ToModifiers(claim);
            rules.validContractDurationRange = new(claim.Range.Min, claim.Range.Max);
        }

        // A class found only in this table keeps an empty duration range and no duration
        // modifiers.
        foreach (var (name, claim) in model.RolePromise)
        {
            var rules = RulesOf(properties, name);
            rules.rolePromiseSalaryModifier = ToModifiers(claim);
            rules.validRolePromiseRange = new(claim.Range.Min, claim.Range.Max);
        }

        return properties;
    }

    private static FieldPlayerArchetypePropertyVO RulesOf(FieldPlayerNegotiationPropertyVO properties, string name)
    {
        // TryAdd leaves an existing entry alone, so the second loop does not wipe what the first
        // one stored.
        properties.archetypeProperty.TryAdd(name, new FieldPlayerArchetypePropertyVO());
        return properties.archetypeProperty[name];
    }

    private static FieldPlayerPromiseRangeVO ToRoleRange(StrengthDelta delta) =>
        new(delta.Range.Min, delta.Range.Max, delta.Threshold);

    private static List<SalaryModifierPropertyVO> ToModifiers(ClaimGeneration claim) =>
        [.. claim.SalaryModifiers.Select(entry => new SalaryModifierPropertyVO(entry.Delta, entry.Modifier))];
}
