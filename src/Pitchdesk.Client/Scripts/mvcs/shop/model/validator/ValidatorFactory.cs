/*
 * Maps each product rule to the validator that evaluates it and puts that mapping, with the
 * interaction history, into a ProductValidator. CreateValidator evaluates nothing itself: it
 * passes on the local function ValidatorFor, which builds a new validator each time it is called
 * with a rule. The validators get the very lists, club and models handed in here, not copies.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.tracking.model.vo;
using Generated.Tallis.Modules.Iap;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.validator;

/// <summary>Binds the rule validators to the manager's present data.</summary>
public static class ValidatorFactory
{
    public static ProductValidator CreateValidator(
        IReadOnlyList<ProductVO> products,
        IReadOnlyList<TriggerVO> triggers,
        IReadOnlyList<VerifiedPurchaseVO> purchases,
        IReadOnlyList<ProductInteractionVO> interactions,
        ClubVO myClub,
        IConfigurationModel configuration,
        ILeagueModel leagueModel)
    {
        return new ProductValidator(ValidatorFor, interactions);

        // And and Or receive this same function, so rules nested to any depth resolve through one
        // switch. A kind without an arm, or a rule with no definition set, throws when it is
        // looked up instead of counting as met or unmet.
        IProductValidator ValidatorFor(Rule rule) => rule.DefinitionCase switch
        {
            Rule.DefinitionOneofCase.MaxCount => new MaxCountProductValidator(purchases, products),
            Rule.DefinitionOneofCase.TimeWindow => new TimeFrameProductValidator(),
            Rule.DefinitionOneofCase.Trigger => new TriggerProductValidator(triggers),
            Rule.DefinitionOneofCase.Cooldown => new CooldownProductValidator(purchases),
            Rule.DefinitionOneofCase.And => new AndProductValidator(ValidatorFor),
            Rule.DefinitionOneofCase.Or => new OrProductValidator(ValidatorFor),
            Rule.DefinitionOneofCase.LeagueStep => new LeagueStepValidator(myClub),
            Rule.DefinitionOneofCase.ClientVersion => new ClientVersionValidator(),
            Rule.DefinitionOneofCase.LeagueWindow => new LeagueWindowProductValidator(configuration, leagueModel),
            _ => throw new NotSupportedException($"Cannot evaluate a product rule of kind {rule.DefinitionCase}"),
        };
    }
}
