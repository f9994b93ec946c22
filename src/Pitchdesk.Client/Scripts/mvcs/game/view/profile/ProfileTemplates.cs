using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Art;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>The card with a player's profile.</summary>
public static class ProfileTemplates
{
    public const string NegotiationScreen = "FieldPlayerNegotiationContext";

    private const int AvatarSize = 376;
    private const int SlotWidth = 160;
    private const int SkillSlots = 5;
    private const int MostWounds = 5;
    private const int Spacing = Gap.Small + Gap.Tiny;

    private static readonly List<ItemType> SkillItems =
        [ItemType.TacticSkill, ItemType.Trait, ItemType.StatusPerk, ItemType.Chemistry, ItemType.CardPerk];

    /// <summary>The profile of one of the manager's own players, with slots that take items.</summary>
    public static SceneObject OwnPlayer()
    {
        var card = Kit.Card("Profile",
                Kit.Row(Gap.Medium,
                    Avatar(out var avatar).Size(AvatarSize),
                    Kit.Column(Gap.Tiny,
                            Kit.Row(Gap.Small,
                                Kit.Crest("Crest", out var crest, Metrics.SmallIcon),
                                Kit.Label("Club", out var club, Typography.Small)
                                    .Configure<Label>(label => label.UsesMarkup = false).Flex(),
                                Kit.Icon("school", Metrics.SmallIcon, Palette.Info).Tooltip("profile_academy").As(out var academy)),
                            FieldPlayerCells.Text(new FieldPlayerFirstNameRenderer(), Typography.Button).Tinted(Palette.Muted),
                            FieldPlayerCells.Text(new FieldPlayerLastNameRenderer(), Typography.Headline).Named("LastName"),
                            Kit.Row(Gap.Small, FieldPlayerCells.Position(), FieldPlayerCells.Flag(), Kit.Label("Age", out var age)),
                            Strength())
                        .Flex()),
                Kit.Column(Gap.Tiny,
                    Kit.Row(Gap.Small, Kit.Label("Level", out var level, Typography.Section), Kit.Spacer(), StatusLine()),
                    Kit.Row(Gap.Small,
                        Kit.Label("CurrentLevel", out var currentLevel, Typography.Small),
                        Kit.AnimatedBar("Experience", out var experience, Palette.Info).Flex(),
                        Kit.Label("NextLevel", out var nextLevel, Typography.Small),
                        Kit.Text("profile_max_level", Typography.Small).Tinted(Palette.Gold).As(out var maxLevel))),
                Kit.Columns(Spacing,
                    Kit.Stat("MarketValue", "profile_market_value", out var marketValue).Flex(),
                    Kit.Stat("Salary", "column_salary", out var salary).Flex(),
                    Kit.Stat("Contract", "profile_contract", out var contract).Flex()),
                Kit.Columns(Gap.Medium,
                    Condition("column_freshness", FieldPlayerCells.Freshness()),
                    Condition("column_form", FieldPlayerCells.Form()),
                    Condition("column_morale", FieldPlayerCells.Morale())),
                Kit.Column(Gap.Small,
                    Kit.Row(Gap.Small, Kit.Section("column_skills").Flex(), Perks()),
                    Kit.Row(Spacing, Enumerable.Range(0, SkillSlots).Select(index =>
                        ItemTemplates.SkillSlot(index).Width(SlotWidth).With(new InventoryItemTypeSelector { types = SkillItems })))),
                Kit.Row(Gap.Small, Kit.Section("profile_boosts"), Boosts(), Kit.Spacer(), Wounds(out var wounds)),
                Kit.Column(Gap.None, Banner(out var banner)).Justify(Align.Center).Flex(),
                Actions(out var actions))
            .Hittable();
        var profile = new FieldPlayerProfileView
        {
            avatar = avatar,
            clubLogoRenderer = crest,
            clubName = club,
            newAkademyIndicator = academy,
            age = age,
            level = level,
            currentLevel = currentLevel,
            nextLevel = nextLevel,
            strengthBar = experience,
            maxLevelReachedContainer = maxLevel,
            marketValue = marketValue,
            salary = salary,
            contractDuration = contract,
            wounds = wounds,
            criticalBanner = banner,
            myActions = actions,
            showSlotsForThisContext = true,
        };
        return card.With(profile, new FieldPlayerItemDropView { ProfileView = profile }, new DragDropContainer());
    }

    /// <summary>The player, live from the chest up, on a plate. Give it a size.</summary>
    public static SceneObject Avatar(out UIFieldPlayer3DRenderer figure) =>
        Kit.Shape("Avatar", Palette.Line, Metrics.CardRadius,
                Kit.Figure3D("Figure", out figure, PlayerStages.Portrait).Fill()
                    .Configure<Picture>(picture => picture.Radius = Metrics.CardRadius))
            .Gradient(Palette.Faint, Palette.Raised);

    private static SceneObject Strength() =>
        Kit.Row(Gap.Small,
                Kit.Label("Strength", out var strength, Typography.Hero).Tinted(Palette.Accent),
                Kit.Label("Bonus", out var bonus, Typography.Amount).With(new UIStrengthBoost { label = bonus }, out var boost),
                Kit.Column(Gap.None, Kit.Text("column_strength", Typography.Small), FieldPlayerCells.Potential()))
            .With(new FieldPlayerStrengthRenderer { label = strength, showBoostSeperate = true, strengthBoost = boost });

    private static SceneObject StatusLine() =>
        Kit.Row(Gap.Tiny, Kit.Sprite("Icon", out var icon, Metrics.SmallIcon), Kit.Label("Status", out var status, Typography.Chip))
            .With(new FieldPlayerStatusLine { status = status, statusIcon = icon });

    private static SceneObject Condition(string captionKey, SceneObject bar) =>
        Kit.Column(Gap.Tiny, Kit.Text(captionKey, Typography.Small), Kit.Row(Gap.None, bar.MaxWidth(AvatarSize))).Flex();

    private static SceneObject Perks() =>
        Kit.Row(Gap.Small, Perk("freshness", out var freshness), Perk("form", out var form), Perk("morale", out var morale),
                Perk("development", out var development))
            .With(new FieldPlayerStatusPerkRenderer { freshness = freshness, form = form, morale = morale, development = development });

    private static SceneObject Perk(string perk, out Sprite icon) =>
        Kit.Sprite($"Perk_{perk}", out icon, Metrics.SmallIcon, $"status_perk_{perk}")
            .Tooltip($"inventory_item_status_perk_{perk}_name");

    private static SceneObject Boosts() =>
        Kit.Row(Gap.Small,
                Kit.Row(Gap.Small,
                        Kit.Ring("Ring", out var ring, Metrics.ControlHeight - Gap.Small, ItemTemplates.Icon(Gap.Large, out var icon)),
                        Kit.Label("TimeLeft", out var timeLeft, Typography.Amount))
                    .Named("RunningBoost")
                    .With(new TemporaryItemRenderer { iconRenderer = icon, radialProgressBar = ring, timeLeft = timeLeft },
                        out var running)
                    .With(new FieldPlayerTemporaryBoostRenderer { boostRenderer = running }),
                Kit.SecondaryButton("AddBoost", "profile_add_boost", out _, "plus").Height(Metrics.ControlHeight - Gap.Small)
                    .As(out var add))
            .With(new FieldPlayerListBoostRenderer { buttonContainer = add, alwaysApply = true, spawnDirection = SpawnDirection.Left });

    private static SceneObject Wounds(out FieldPlayerWoundRenderer wounds)
    {
        var marks = Kit.Row(Gap.Tiny, Enumerable.Range(0, MostWounds).Select(_ => Kit.Icon(FieldPlayerSprites.Wound,
            Metrics.SmallIcon)));
        return marks.Named("Wounds")
            .Tooltip("column_wounds")
            .With(new FieldPlayerWoundRenderer { icons = marks.GetComponentsInChildren<Sprite>() }, out wounds);
    }

    private static SceneObject Banner(out FieldPlayerCriticalBanner banner) =>
        Kit.Well("CriticalNotice",
                Kit.Row(Gap.Small,
                    Kit.Label("Notice", out var notice, Typography.Small).Tinted(Palette.Text).Lines(2).Flex(),
                    Kit.IconButton("Remedy", "bag-personal", out var remedy).Tooltip("profile_remedy")))
            .Tinted(Palette.Danger)
            .Translucent(0.18f)
            .Padding(Gap.Medium, Gap.Small)
            .With(new FieldPlayerCriticalBanner { label = notice, openInventoryButton = remedy }, out banner);

    private static SceneObject Actions(out UIMyFieldPlayerActionButtons actions) =>
        Kit.Actions(
                Kit.PrimaryButton("Extend", "profile_extend", out var extend).OnlyWith(NegotiationScreen),
                Kit.SecondaryButton("Sell", "profile_sell", out var sell),
                Kit.SecondaryButton("Listed", "profile_listed", out var listed, "tag").Inactive(),
                Kit.DangerButton("Release", "profile_release", out var release))
            .With(
                new UIMyFieldPlayerActionButtons
                {
                    extendContractDurationButton = extend,
                    sellButton = sell,
                    blockedSellButton = listed,
                    releaseFieldPlayerButton = release,
                },
                out actions);
}
