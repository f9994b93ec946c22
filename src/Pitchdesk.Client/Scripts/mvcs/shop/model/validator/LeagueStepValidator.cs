using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using Generated.Tallis.Modules.Iap;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.validator;

/// <summary>Holds while the club plays in one of a range of leagues, whose ends may come in either order.</summary>
public sealed class LeagueStepValidator(ClubVO myClub) : TimelessProductValidator
{
    public override bool ValidateRule(Rule r, ProductVO p, long now)
    {
        var steps = r.LeagueStep.Steps;
        return Math.Min(steps.Min, steps.Max) <= myClub.leagueStep && myClub.leagueStep <= Math.Max(steps.Min, steps.Max);
    }
}
