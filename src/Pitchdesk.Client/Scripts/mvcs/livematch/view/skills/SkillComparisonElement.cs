/*
 * Passes a pair of values to one effect renderer per side and tells each whether its side is
 * ahead. SetTeamValues goes the same way with a fixed text for the target. Visibility has two
 * routes: SetActive, which may fade, and a change of skill, which switches the scene object
 * directly.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.view.tactics;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.skills;

/// <summary>A comparison at the start of a match: both sides' values, and what the stronger one gains.</summary>
public sealed class SkillComparisonElement : AbstractSkillComparisonElement
{
    public required Sprite sprite { get; init; }

    public required UIExtendedLocalize label { get; init; }

    public TacticSkillEffectRenderer? mySkillEffect { get; init; }

    public TacticSkillEffectRenderer? opSkillEffect { get; init; }

    public Tween? fadeTween { get; init; }

    public void SetActive(bool active)
    {
        if (fadeTween is null)
        {
            SceneObject.SetActive(active);
        }
        else
        {
            fadeTween.Play(active);
        }
    }

    public override void SetValues(int myValue, int opponentValue, int effect, string? effectDescription, bool hidden)
    {
        // Both comparisons are strict, so 5 against 5 marks neither side. A missing opponent
        // arrives as -1, which puts even an own value of 0 ahead.
        mySkillEffect?.SetValues(myValue, effect, opponentValue < myValue, effectDescription ?? "", hidden);
        opSkillEffect?.SetValues(opponentValue, effect, myValue < opponentValue, effectDescription ?? "", hidden);
    }

    /// <summary>For the comparisons whose winner's whole team gains.</summary>
    public void SetTeamValues(int myValue, int opponentValue, int effect, bool hidden) =>
        SetValues(myValue, opponentValue, effect, VellLocalization.Get("live_match_effect_target_all_short"), hidden);

    protected override void OnTechSkillTypeChanged(TechSkills oldSkill, TechSkills newSkill)
    {
        // The unknown skill hides the line and leaves its old icon and name in place. For other
        // skills the enum name doubles as the sprite name, which SkillTemplates registers.
        SceneObject.SetActive(newSkill != TechSkills.UnknownTechSkill);
        if (newSkill != TechSkills.UnknownTechSkill)
        {
            sprite.SpriteName = newSkill.ToString();
            label.Localize(SkillTemplates.NameKey(newSkill));
        }
    }
}
