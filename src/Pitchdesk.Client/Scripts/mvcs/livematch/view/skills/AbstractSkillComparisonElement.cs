using Generated.Tallis.Modules.Squad;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.skills;

/// <summary>One line of the skill comparison: the manager's value against the opponent's.</summary>
public abstract class AbstractSkillComparisonElement : Component
{
    public TechSkills techSkillType { get; set; }

    /// <param name="opponentValue">-1 where there is no opponent.</param>
    /// <param name="effect">What the stronger side gains.</param>
    /// <param name="effectDescription">Who gains it.</param>
    public abstract void SetValues(int myValue, int opponentValue, int effect, string? effectDescription, bool hidden);

    public void SetType(TechSkills ts)
    {
        var former = techSkillType;
        techSkillType = ts;
        OnTechSkillTypeChanged(former, ts);
    }

    protected virtual void OnTechSkillTypeChanged(TechSkills oldSkill, TechSkills newSkill)
    {
    }
}
