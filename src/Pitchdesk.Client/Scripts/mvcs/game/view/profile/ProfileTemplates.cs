/*
 * Builds the profile card as a widget tree in code. OwnPlayer, NegotiatedPlayer and MarketPlayer
 * each prepare an action area and a ProfileActions, then call Profile, which lays out the card.
 * The small builder methods return a piece of the tree and hand out the controls that others need
 * through out parameters. Profile collects these into a FieldPlayerProfileView and connects the
 * sliding skill sheet. The caller gets a card without player data, which the view fills later.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.ui;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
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
    /// <summary>
    /// The Extend button is tied to this name through OnlyWith, so it has to match the name of the
    /// negotiation context.
    /// </summary>
    public const string NegotiationScreen = "FieldPlayerNegotiationContext";

    /// <summary>
    /// Also caps the width of the condition bars.
    /// </summary>
    private const int AvatarSize = 376;
    private const int SlotWidth = 160;
    /// <summary>
    /// Shared by the row on the card and the lines on the sheet, so both are built with the indices
    /// 0 to 4.
    /// </summary>
    private const int SkillSlots = 5;
    /// <summary>
    /// The number of wound icons built. The limit given to the wound renderer comes separately,
    /// through FieldPlayerProfileView.Init.
    /// </summary>
    private const int MostWounds = 5;
    private const int Spacing = Gap.Small + Gap.Tiny;

    /// <summary>
    /// Given to the type selectors of both the slots on the card and the lines on the sheet, so a
    /// change here affects both.
    /// </summary>
    private static readonly List<ItemType> SkillItems =
        [ItemType.TacticSkill, ItemType.Trait, ItemType.StatusPerk, ItemType.Chemistry, ItemType.CardPerk];

    /// <summary>The profile of one of the manager's own players, with slots that take items.</summary>
    public static SceneObject OwnPlayer()
    {
        // The row comes first because Profile needs it twice: as an object to place in the layout
        // and as a component for the view to switch on and off.
        var row = Actions(out var actions);
        var profile = Profile(row, new ProfileActions(actions, null, ShowsSlots: true), out var card);
        // The drop view needs the finished profile, so it can only be added after Profile returns.
        return card.With(new FieldPlayerItemDropView { ProfileView = profile }, new DragDropContainer());
    }

    /// <summary>The profile beside a negotiation: the player as he is, with nothing to do to him.</summary>
    public static SceneObject NegotiatedPlayer()
    {
        // Profile needs an object to place and to hide behind the sheet, so an area of zero height
        // takes the place of the buttons. With both action components null, the view's
        // hideActionButtons becomes true.
        Profile(Kit.Area("NoActions").Height(0), new ProfileActions(null, null, ShowsSlots: false), out var card);
        return card;
    }

    /// <summary>
    /// The actions object and the component in use must belong together: the object is placed in
    /// the layout and hidden behind the sheet, while the component goes to the view. The out
    /// variables declared inside the tree are the controls that the view is given below, so a
    /// control removed from the tree must be removed there too.
    /// </summary>
    private static FieldPlayerProfileView Profile(
        SceneObject actions, ProfileActions use, out SceneObject card)
    {
        card = Kit.Card("Profile",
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
                            Kit.Row(Gap.Small, FieldPlayerCells.Position(), FieldPlayerCells.Flag(),
                                Unlockable(Kit.Label("Age", out var age), out var ageStat)),
                            Unlockable(Strength(), out var strengthStat, Typography.Hero))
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
                    Kit.Row(Gap.Small,
                        Kit.Section("column_skills").Flex(),
                        Perks(),
                        Kit.IconButton("SkillDetails", "information-outline", out var details).Tooltip("profile_skill_details")),
                    Unlockable(Kit.Row(Spacing, Enumerable.Range(0, SkillSlots).Select(SkillSlot)), out var skillsStat)),
                Kit.Row(Gap.Small, Kit.Section("profile_boosts"), Boosts(), Kit.Spacer(), Wounds(out var wounds)),
                Kit.Column(Gap.None, Banner(out var banner)).Justify(Align.Center).Flex(),
                actions,
                SkillSheet(out var sheet, out var close, out var slide, out var fade))
            .Hittable();
        // The sheet is in enableOnFadeIn because it is inactive while closed and has to be active
        // before its tweens play.
        var slideOut = new UIFieldPlayerProfileSlideOut { tweens = [slide, fade], enableOnFadeIn = [sheet] };
        // The sheet goes once it has slid out; the buttons that it covers rest while it is in.
        fade.OnFinished.Add(() => slideOut.HideOnFadeOutFinish(sheet));
        // This handler also gives back the frame rate that FadeIn raised. Without it the
        // application would stay at the higher rate.
        slide.OnFinished.Add(() => slideOut.HideOnFadeFinish(actions));
        var sheetView = new FieldPlayerProfileSlideOutView();
        details.OnClick.Add(sheetView.FadeIn);
        close.OnClick.Add(sheetView.FadeOut);
        // The view gets its controls here instead of searching for them. Only slots and cells are
        // searched for, so a new control needs an entry here, while a new player cell in the tree
        // is found without one.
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
            myActions = use.Mine,
            foreignActions = use.Foreign,
            hideActionButtons = use is { Mine: null, Foreign: null },
            showSlotsForThisContext = use.ShowsSlots,
            unlockables = [ageStat, strengthStat, skillsStat],
        };
        // The components sit on the card itself, so the view's searches through its children cover
        // the slot row and the skill sheet alike. The sheet's cells are then left out of Cells,
        // because FieldPlayerSkillSlotsView passes them their player.
        card.With(profile, slideOut, sheetView);
        return profile;
    }

    /// <summary>The profile of another club's player, with the buttons to scout him and to ask for talks.</summary>
    public static SceneObject MarketPlayer()
    {
        // The four buttons and the price label inside the second one are handed to one component,
        // which Profile receives as the foreign actions. The view turns that component on when the
        // own-player features are off.
        var row = Kit.Actions(
                Kit.SecondaryButton("Scout", "profile_scout", out var scout, "binoculars"),
                Kit.Button(TutorialTargets.ScoutNow, ButtonKind.Secondary, out var scoutNow,
                    Kit.Icon("binoculars"), Kit.Text("profile_scout_now", Typography.Button),
                    Kit.Icon(CommonSprites.Coins, Metrics.SmallIcon), Kit.Label("Price", out var price, Typography.Button)),
                Kit.SecondaryButton("WatchAndScout", "profile_scout_with_ad", out var watch, "play-box-outline"),
                Kit.PrimaryButton(TutorialTargets.Negotiate, "screen_fieldplayerdetail_button_request", out var request, "handshake-outline"))
            .With(new UIForeignFieldPlayerActionButtons
            {
                negotiationButton = request,
                scoutButton = scout,
                accelerateScoutButton = scoutNow,
                adScoutButton = watch,
                priceLabel = price,
            }, out var foreign);
        // With ShowsSlots false the view does not connect the slots' signals, so nothing done in a
        // slot opens the inventory or uses an item through this view.
        Profile(row, new ProfileActions(null, foreign, ShowsSlots: false), out var card);
        return card;
    }

    /// <summary>The player, live from the chest up, on a plate. Give it a size.</summary>
    public static SceneObject Avatar(out UIFieldPlayer3DRenderer figure) =>
        Kit.Shape("Avatar", Palette.Line, Metrics.CardRadius,
                Kit.Figure3D("Figure", out figure, PlayerStages.Portrait).Fill()
                    .Configure<Picture>(picture => picture.Radius = Metrics.CardRadius))
            .Gradient(Palette.Faint, Palette.Raised);

    // Marks the slot that an owned item can fill now.
    private static SceneObject SkillSlot(int index) =>
        ItemTemplates.SkillSlot(index)
            .Width(SlotWidth)
            .With(new InventoryItemTypeSelector { types = SkillItems })
            .Get(out FieldPlayerSlotRenderer slot)
            .Add(ReadyMarker(slot));

    /// <summary>
    /// The indicator is tied to the slot it is pinned on. The ownership test that its type declares
    /// is bound in ProfileValues.BindCellValues, so a screen showing these slots needs that
    /// binding.
    /// </summary>
    private static SceneObject ReadyMarker(FieldPlayerSlotRenderer? slot = null) =>
        Kit.Icon("arrow-up-bold-circle", Metrics.SmallIcon, Palette.Accent)
            .Named("SkillReady")
            .Pin(Pivot.TopRight, Gap.Tiny)
            .Tooltip("profile_skill_ready")
            .With(new FieldPlayerActivatableSlotIndicator { slotRenderer = slot });

    /// <summary>Slides over the profile with every slot explained, the leading tech skill and the boost slot.</summary>
    private static SceneObject SkillSheet(out SceneObject sheet, out Button close, out Tween slide, out Tween fade)
    {
        // ToList builds the lines once. Left as a lazy query, they would be built anew each time
        // the sequence was read.
        var lines = Enumerable.Range(0, SkillSlots)
            .Select(index => ItemTemplates.SkillLine(index).With(new InventoryItemTypeSelector { types = SkillItems }))
            .ToList();
        // Both tweens start disabled and wait for UIFieldPlayerProfileSlideOut to play them. They
        // share one duration, so the handlers that Profile puts on slide and fade belong to
        // movements of equal length. The close button also goes to OverlayBackKey, so the back key
        // and the button lead to the same action.
        sheet = Kit.Card("SkillSheet",
                Kit.DialogHeader(Kit.Title("profile_skill_sheet"), out close),
                Kit.Text("profile_skill_sheet_hint", Typography.Note),
                ItemTemplates.TechSkillLine("profile_leading_skill"),
                Kit.Divider(),
                Kit.Column(Gap.Small, lines),
                Kit.Divider(),
                Kit.Row(Gap.Medium,
                    ItemTemplates.BoostSlot(),
                    Kit.Column(Gap.Tiny, Kit.Text("profile_strength_boost", Typography.Strong),
                        Kit.Text("profile_strength_boost_hint", Typography.Small).Tinted(Palette.Muted).Lines(2)).Flex()))
            .Tinted(Palette.Raised)
            .Shadow()
            .Fill()
            .Hittable()
            .With(new TweenOffset { From = new(Gap.Huge, 0), Duration = Metrics.Motion, Curve = Curve.EaseOut, Enabled = false },
                out slide)
            .With(new TweenAlpha { From = 0, Duration = Metrics.Motion, Enabled = false }, out fade)
            .With(new OverlayBackKey { button = close });
        // The search has to follow the building of the sheet and does not ask for inactive
        // objects, so it runs while the sheet is still active. It also collects slot renderers
        // from the tech skill line and the boost slot, not just from the numbered lines.
        // disableOnStart hides the sheet afterwards.
        return sheet.With(new FieldPlayerSkillSlotsView
        {
            slotRenderers = sheet.GetComponentsInChildren<FieldPlayerSlotRenderer>(),
            disableOnStart = sheet,
        });
    }

    /// <summary>
    /// Strength and bonus have separate labels. The bonus label belongs to a UIStrengthBoost, which
    /// must exist before the renderer on the outer row can refer to it.
    /// </summary>
    private static SceneObject Strength() =>
        Kit.Row(Gap.Small,
                Kit.Label("Strength", out var strength, Typography.Hero).Tinted(Palette.Accent),
                Kit.Label("Bonus", out var bonus, Typography.Amount).With(new UIStrengthBoost { label = bonus }, out var boost),
                Kit.Column(Gap.None, Kit.Text("column_strength", Typography.Small), FieldPlayerCells.Potential()))
            .With(new FieldPlayerStrengthRenderer { label = strength, showBoostSeperate = true, strengthBoost = boost });

    /// <summary>
    /// Profile keeps no reference to this line, because the component holds its own icon and label.
    /// </summary>
    private static SceneObject StatusLine() =>
        Kit.Row(Gap.Tiny, Kit.Sprite("Icon", out var icon, Metrics.SmallIcon), Kit.Label("Status", out var status, Typography.Chip))
            .With(new FieldPlayerStatusLine { status = status, statusIcon = icon });

    /// <summary>
    /// The column is flexible, so the three conditions share the width, while each bar stops
    /// growing at AvatarSize.
    /// </summary>
    private static SceneObject Condition(string captionKey, SceneObject bar) =>
        Kit.Column(Gap.Tiny, Kit.Text(captionKey, Typography.Small), Kit.Row(Gap.None, bar.MaxWidth(AvatarSize))).Flex();

    private static SceneObject Perks() =>
        Kit.Row(Gap.Small, Perk("freshness", out var freshness), Perk("form", out var form), Perk("morale", out var morale),
                Perk("development", out var development))
            .With(new FieldPlayerStatusPerkRenderer { freshness = freshness, form = form, morale = morale, development = development });

    /// <summary>
    /// The name is part of three keys: "form" gives the object Perk_form, the sprite
    /// status_perk_form and the tooltip inventory_item_status_perk_form_name. A new perk needs a
    /// sprite and a text under the matching keys.
    /// </summary>
    private static SceneObject Perk(string perk, out Sprite icon) =>
        Kit.Sprite($"Perk_{perk}", out icon, Metrics.SmallIcon, $"status_perk_{perk}")
            .Tooltip($"inventory_item_status_perk_{perk}_name");

    /// <summary>
    /// Two renderers share this row. The inner one draws the running boost with its ring, icon and
    /// time left, and the outer one controls the container of the add button. TemporaryItemRenderer
    /// is attached first because the boost renderer beside it needs the reference.
    /// </summary>
    private static SceneObject Boosts() =>
        Kit.Row(Gap.Small,
                Kit.Row(Gap.Small,
                        Kit.Ring("Ring", out var ring, Metrics.ControlHeight - Gap.Small, ItemTemplates.Icon(Gap.Large, out var icon)),
                        Kit.Label("TimeLeft", out var timeLeft, Typography.Amount))
                    .Named("RunningBoost")
                    .With(new TemporaryItemRenderer { iconRenderer = icon, radialProgressBar = ring, timeLeft = timeLeft },
                        out var running)
                    .With(new FieldPlayerTemporaryBoostRenderer { boostRenderer = running }),
                Kit.SecondaryButton(TutorialTargets.AddBoost, "profile_add_boost", out _, "plus").Height(Metrics.ControlHeight - Gap.Small)
                    .As(out var add))
            .With(new FieldPlayerListBoostRenderer { buttonContainer = add, alwaysApply = true, spawnDirection = SpawnDirection.Left });

    private static SceneObject Wounds(out FieldPlayerWoundRenderer wounds)
    {
        // The icons are kept in a variable first, so that the search below can hand the finished
        // sprites to the renderer on the same row.
        var marks = Kit.Row(Gap.Tiny, Enumerable.Range(0, MostWounds).Select(_ => Kit.Icon(FieldPlayerSprites.Wound,
            Metrics.SmallIcon)));
        return marks.Named("Wounds")
            .Tooltip("column_wounds")
            .With(new FieldPlayerWoundRenderer { icons = marks.GetComponentsInChildren<Sprite>() }, out wounds);
    }

    /// <summary>
    /// The profile view fills and hides this banner in SetCriticalNoticeLabel and, from Init on,
    /// turns its clicks into a request to open the inventory.
    /// </summary>
    private static SceneObject Banner(out FieldPlayerCriticalBanner banner) =>
        Kit.Well("CriticalNotice",
                Kit.Row(Gap.Small,
                    Kit.Label("Notice", out var notice, Typography.Small).Tinted(Palette.Text).Lines(2).Flex(),
                    Kit.IconButton("Remedy", "bag-personal", out var remedy).Tooltip("profile_remedy")))
            .Tinted(Palette.Danger)
            .Translucent(0.18f)
            .Padding(Gap.Medium, Gap.Small)
            .With(new FieldPlayerCriticalBanner { label = notice, openInventoryButton = remedy }, out banner);

    /// <summary>
    /// Sell and Listed are separate buttons handed to the same component as the open and the
    /// blocked form of selling. Listed starts inactive, so the two do not appear together at first.
    /// </summary>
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

    /// <summary>
    /// At most one of the two components is set by the callers here, and both null means a card
    /// without buttons. ShowsSlots decides whether the view connects the slot signals.
    /// </summary>
    private sealed record ProfileActions(UIMyFieldPlayerActionButtons? Mine, UIForeignFieldPlayerActionButtons? Foreign, bool ShowsSlots);

    // Hidden behind a question mark until the scouts have reported on him.
    private static SceneObject Unlockable(SceneObject stat, out UIFieldPlayerUnlockableStat unlockable, TextLook? look = null)
    {
        // The mark starts inactive, so the real value shows until the unlockable component
        // switches them. Both share one stack and so take the same place. Strength passes its own
        // look to give the mark the size of the number; the other stats use the default.
        var hidden = Kit.Literal("?", look).Tinted(Palette.Muted).Named("Unscouted").Inactive();
        unlockable = new UIFieldPlayerUnlockableStat { visibleElementContainer = stat, hiddenElementContainer = hidden };
        return Kit.Stack(stat, hidden).With(unlockable);
    }
}
