/*
 * Builds the full-screen overlay that compares the match bonuses of both clubs. A central card
 * lists one row per bonus, a summary per club stands on either side, and an area for particles
 * fills the whole overlay. LiveMatchBonusListView receives the summaries, particle template,
 * particle area and fade; the list elements sit on their own rows and get their labels from
 * BonusRow.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.view.bonus;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Types;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.templates;

public static partial class MatchPanels
{
    private const int BonusListWidth = 1000;
    private const int SummaryWidth = 440;

    /// <summary>
    /// Holds a factory for the chip, so the view can create particles from it. The label is bound
    /// to the component inside the factory and belongs to that one particle.
    /// </summary>
    private static readonly Template Particle = new("BonusParticle", () =>
        Kit.Chip("Bonus", Palette.OwnSide, out var label).With(new MatchBonusParticle { positionLabel = label }));

    private static SceneObject BonusTable()
    {
        // The enum names form the caption keys: Pace becomes tech_skill_pace. Renaming a member
        // changes its key. Six skills and four further bonuses make ten rows.
        TechSkills[] skills =
            [TechSkills.Pace, TechSkills.Shooting, TechSkills.Passing, TechSkills.Dribbling, TechSkills.Defending,
                TechSkills.Physical];
        return Kit.Shape("BonusTable", Palette.Background, Metrics.CardRadius,
                Summary("OwnBonuses", "match_bonus_own", isMine: true, out var mine).Pin(Pivot.Left, Gap.Large),
                Kit.Card("Bonuses",
                    [
                        Kit.Title("match_bonus_title").Centered(),
                        .. skills.Select(skill => BonusRow($"tech_skill_{skill}".ToLowerInvariant(),
                            new SkillMatchBonusListElement(skill))),
                        BonusRow("squad_dynamic_tile", new TeamDynamicsMatchBonusListElement()),
                        BonusRow("tactics_option_effort_name", new EffortMatchBonusListElement()),
                        BonusRow("tactics_option_mentality_name", new MentalityMatchBonusListElement()),
                        BonusRow("match_bonus_on_fire", new OnFireMatchBonusListElement()),
                    ])
                    .Spacing(Gap.Medium).Width(BonusListWidth).Pin(Pivot.Center),
                Summary("OpponentBonuses", "match_bonus_opponent", isMine: false, out var theirs).Pin(Pivot.Right, Gap.Large),
                Kit.Area("Particles").Fill().As(out var particles))
            .Translucent(0.8f).Fill().Fading(out var fade)
            .With(new LiveMatchBonusListView
            {
                particleTemplate = Particle,
                particles = particles,
                mySummary = mine,
                oppSummary = theirs,
                fade = fade,
            });
    }

    /// <summary>
    /// Writes the row's two labels into the element before attaching it. Each row needs its own
    /// element, because a shared one would keep only the labels of the last row.
    /// </summary>
    private static SceneObject BonusRow(string captionKey, AMatchBonusListElement element)
    {
        var row = Kit.Row(Gap.Small,
            Kit.Label("Own", out var mine, Typography.Value).Flex(),
            Kit.Section(captionKey),
            Kit.Label("Opponent", out var theirs, Typography.Value).TextAt(Pivot.Right).Flex());
        (element.myValue, element.oppValue) = (mine, theirs);
        return row.With(element);
    }

    private static SceneObject Summary(string name, string titleKey, bool isMine, out MatchBonusSummary summary)
    {
        // Sets the row order and the keys, so Defense gives match_bonus_group_defense, spelled as
        // in the enum. Each row carries its group and label in a MatchBonusSummaryRow; the summary
        // component itself is given no list of them.
        PositionGroup[] groups = [PositionGroup.Attack, PositionGroup.Midfield, PositionGroup.Defense, PositionGroup.All];
        return Kit.Card(name, titleKey, groups.Select(group =>
                Kit.Row(Gap.Small,
                        Kit.Text($"match_bonus_group_{group}".ToLowerInvariant()).Flex(),
                        Kit.Label("Total", out var total, Typography.Figure).Tinted(SideColor(isMine)))
                    .With(new MatchBonusSummaryRow { positionGroup = group, label = total })))
            .Width(SummaryWidth)
            .With(new MatchBonusSummary(), out summary);
    }
}
