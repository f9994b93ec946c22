/*
 * Builds the player's profile card as a scene tree and hands its widgets to a
 * FieldPlayerSlideProfileView. Build collects the widgets in out variables while it lays them out,
 * so the layout has to be complete before the view's initializer reads them. Card passes Build on
 * as a template, and Factory creates the full-size layer whose factory view holds that template.
 * No player data is set here.
 */
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerDetail.view.templates;

/// <summary>A player's card over any screen, which the inbox's letters and other screens open.</summary>
public static class SlideProfileTemplates
{
    /// <summary>
    /// Sizes both the picture and the stack around it, so that the spinner pinned to the centre
    /// sits over the middle of the picture.
    /// </summary>
    private const int AvatarSize = 560;
    /// <summary>
    /// Has to match the skillRenderer0 to skillRenderer4 assignments in Build. With 4, skills[4]
    /// would throw; with 6, the last slot would be shown without the view knowing of it.
    /// </summary>
    private const int SkillSlots = 5;
    /// <summary>
    /// Five slots of 104 take 520 of the column's width, before the gaps and the boost slot beside
    /// them.
    /// </summary>
    private const int SkillSlotWidth = 104;

    public static Template Card { get; } = new("FieldPlayerSlideProfile", Build);

    /// <summary>The layer on the game's root that the cards open on.</summary>
    public static SceneObject Factory() =>
        Kit.Area("SlideProfiles").Fill().With(new FieldPlayerSlideProfileFactoryView { card = Card });

    private static SceneObject Build()
    {
        // The list fixes the slots once: the row in the card places their scene objects, and the
        // view gets the same renderers by index. A lazy query would build new slots each time it
        // was enumerated.
        var skills = Enumerable.Range(0, SkillSlots)
            .Select(index => ItemTemplates.SkillSlot(index, interactive: false).GetComponent<FieldPlayerSlotRenderer>()!)
            .ToList();
        // The club's name has markup off, so that characters which look like tags appear as
        // written. The spinner starts inactive and stays hidden until something activates it. For
        // the bonus, the view receives the UIStrengthBoost and not the label, which the boost
        // already holds.
        var card = Kit.Card("Card",
                Kit.DialogHeader(
                    Kit.Row(Gap.Small,
                        Kit.Crest("Crest", out var crest, Metrics.Icon),
                        Kit.Label("Club", out var club, Typography.Section).Configure<Label>(label => label.UsesMarkup = false))
                        .Flex(),
                    out var close),
                Kit.Row(Gap.Large,
                    Kit.Stack(
                            ProfileTemplates.Avatar(out var avatar).Size(AvatarSize),
                            Kit.Spinner().Pin(Pivot.Center).Inactive().As(out var spinner))
                        .Size(AvatarSize),
                    Kit.Column(Gap.Small,
                            Kit.Label("FirstName", out var first, Typography.Button).Tinted(Palette.Muted),
                            Kit.Label("LastName", out var last, Typography.Headline),
                            Kit.Row(Gap.Small,
                                Kit.Chip("Position", Palette.Midfield, out var position),
                                Kit.Sprite("Flag", out var flag).Size(54, 36),
                                Kit.Label("Age", out var age),
                                Kit.Icon("school", Metrics.SmallIcon, Palette.Info).Tooltip("profile_academy").As(out var academy)),
                            Kit.Row(Gap.Small,
                                Kit.Label("Strength", out var strength, Typography.Hero).Tinted(Palette.Accent),
                                Kit.Label("Bonus", out var bonus, Typography.Amount).With(new UIStrengthBoost { label = bonus }, out var boost),
                                Kit.Stars("Potential", out var potential)),
                            Kit.Bar("Level", out var level, Palette.Info),
                            Kit.Columns(Gap.Small,
                                Kit.Stat("MarketValue", "profile_market_value", out var value).Flex(),
                                Kit.Stat("Salary", "column_salary", out var salary).Flex(),
                                Kit.Stat("Contract", "profile_contract", out var contract).Flex()),
                            Kit.Section("profile_skill_sheet"),
                            Kit.Row(Gap.Small,
                                ItemTemplates.BoostSlot(interactive: false).Get(out FieldPlayerSlotRenderer boostSlot),
                                Kit.Row(Gap.Small, skills.Select(slot => slot.SceneObject.Width(SkillSlotWidth)))))
                        .Flex()))
            .Tinted(Palette.Raised)
            .Shadow()
            .Width(Metrics.WideDialogWidth)
            .Pin(Pivot.Center)
            .Hittable();
        // The scrim comes before the card in the stack, so that it lies behind it. The close
        // button goes to both the back key and the view, which ties both ways of leaving to one
        // button.
        return Kit.Stack(Kit.Scrim(), card)
            .Named("SlideProfile")
            .Fill()
            .With(new TweenAlpha { From = 0, Duration = Metrics.Motion, Curve = Curve.EaseOut }, out var fade)
            .With(new OverlayBackKey { button = close })
            .With(new FieldPlayerSlideProfileView
            {
                firstName = first,
                lastName = last,
                strength = strength,
                clubName = club,
                age = age,
                bestposition = position,
                marketValue = value,
                salary = salary,
                contractDuration = contract,
                strengthBonus = boost,
                avatar = avatar,
                newAkademyIndicator = academy,
                strengthBar = level,
                spinnerFeature = spinner,
                countrySprite = flag,
                potentialRenderer = potential,
                clubLogoRenderer = crest,
                fadeInOut = fade,
                closeButton = close,
                strengthBoostRenderer = boostSlot,
                skillRenderer0 = skills[0],
                skillRenderer1 = skills[1],
                skillRenderer2 = skills[2],
                skillRenderer3 = skills[3],
                skillRenderer4 = skills[4],
            });
    }
}
