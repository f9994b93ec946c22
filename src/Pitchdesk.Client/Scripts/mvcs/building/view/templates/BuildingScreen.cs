/*
 * Builds the widget tree of the building panel in code and hands the widgets to the components
 * that fill them. Screen is the entry, registered as a template under Path; it puts together
 * Header, the table of levels and MajorCard. LevelRow serves as the template for the table's rows.
 * Throughout, a Kit call gives out a widget through an out variable, and a later With call passes
 * it to a view or renderer, so the order of the calls in a chain matters.
 */
using com.brambleworks.pitchdesk.mvcs.ads.view;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>A building's screen, as a card beside the city: its header, the steps of its major level and the next major level.</summary>
public static class BuildingScreen
{
    public const string Path = "Prefabs/City/BuildingUpgradeContext";

    /// <summary>
    /// The scale the ready icon swings to, 15 percent above its normal size.
    /// </summary>
    private const float ReadyPulse = 1.15f;

    /// <summary>
    /// LevelWidth and ActionWidth fix the outer columns of a level row, and the description between
    /// them takes the space left. RowHeight is given to the table rather than to the row itself.
    /// </summary>
    private const int RowHeight = 168, PreviewWidth = 400, PreviewHeight = 260, LevelWidth = 120, ActionWidth = 330;

    [Template(Path)]
    private static SceneObject Screen()
    {
        // LevelRow is passed as a method, not called here, so the list gets a way to make rows
        // instead of one finished row.
        var list = new BuildingListView { listElementPrefab = new Template("Level", LevelRow) };
        return Kit.Card("BuildingPanel",
                Header(),
                Kit.Divider(),
                Kit.Section("building_upgrades"),
                Kit.Table("Upgrades", list, new UIBuildingList(), "building_no_upgrades").RowHeight(RowHeight),
                MajorCard())
            .Fill()
            .Shadow()
            .With(new TweenOffset { From = new(ScreenSlide, 0), Curve = Curve.EaseOut, Duration = Metrics.Motion })
            .With(new BuildingBootstrap(), new ContextDataReciever());
    }

    /// <summary>
    /// How far to the side the panel starts before it eases into place, as the X part of the
    /// tween's From.
    /// </summary>
    private static int ScreenSlide => 400;

    /// <summary>
    /// The close button goes to two components, the header view and OverlayBackKey, so the back key
    /// is tied to the same button as a click. The labels are created first because the header view
    /// takes them all at the end.
    /// </summary>
    private static SceneObject Header() =>
        Kit.Row(Gap.Medium,
                Kit.Column(Gap.None,
                        Kit.Label("Title", out var name, Typography.Title),
                        Kit.Label("Description", out var description, Typography.Small).Lines(2))
                    .Flex(),
                Kit.Well("Level", Kit.Text("building_major_level", Typography.Small), Kit.Label("Value", out var major, Typography.Value)).Items(Align.Center),
                Kit.IconButton("Close", "close", out var close, ButtonKind.Secondary).Tooltip("building_close"))
            .Named("BuildingHeader")
            .With(new BuildingInstanceHeaderView { nameLabel = name, descriptionLabel = description, majorLevel = major, closeButton = close })
            .With(new OverlayBackKey { button = close });

    private static SceneObject LevelRow()
    {
        // Declared before it is created because the click handlers below capture the variable,
        // while the renderer itself needs labels that are made further down. It is assigned before
        // the row is returned, so a click finds it set.
        BuildingListElementRenderer element = null!;
        // A bonanza's price is two lines, the full one struck through above the lower one, under a badge of its share.
        var amount = Kit.Amount("Price", CommonSprites.Budget, out var price);
        price.MaxLines = 2;
        var upgrade = Kit.Stack(
                Kit.Button("Upgrade", ButtonKind.Primary, out var upgradeButton, amount),
                Kit.Chip("Discount", Palette.Danger, out var discount).Pin(Pivot.TopRight).As(out var badge))
            .Named("UpgradeAction")
            .With(new BuildingUpgradeRenderer { price = price, discountBadge = badge, discont = discount }, out var upgradeRenderer);
        // One click does two things in order: the button's own renderer is told first, then the
        // element starts the upgrade.
        upgradeButton.OnClick.Add(() =>
        {
            upgradeRenderer.OnUpgradeInstatnClick();
            element.Upgrade();
        });
        // The coins asked for finishing at once are the full share of the time left; the badge says what a bonanza takes off.
        var instant = Kit.Stack(
                AdPricingButtonsView.Build("Finish", out var pricing),
                Kit.Chip("Discount", Palette.Danger, out var finishDiscount).Pin(Pivot.TopRight).As(out var finishBadge))
            .Named("FinishAction")
            .With(new BuildingInstantBuyRenderer { pricing = pricing, discountBadge = finishBadge, discont = finishDiscount });
        // The finish action has two ways to pay: coins finish the construction at once, while a
        // video only shortens it.
        pricing.Coins.Button.OnClick.Add(() => element.BuyInstant());
        pricing.Video.Button.OnClick.Add(() => element.ShortenDuration());
        // The row reads from left to right as level, description with countdown, parts, and
        // action. The upgrade button, the finish buttons and the built chip are stacked in one
        // place of ActionWidth, so the row keeps its layout whichever of them is showing.
        var row = Kit.PlainTableRow(
            Kit.Stack(
                    Kit.Label("Level", out var level, Typography.Amount).Centered().With(new BuildingLevelRenderer { upgradeType = BuildingLevelRenderer.UpgradeType.Both, level = level }),
                    Kit.Icon("check-circle", Metrics.SmallIcon, Palette.Accent).Pin(Pivot.TopRight).As(out var done))
                .Width(LevelWidth),
            Kit.Column(Gap.None,
                    Kit.Label("Description", out var description, Typography.Body).Lines(2),
                    Kit.Label("Countdown", out var countdown, Typography.Strong).Tinted(Palette.Info))
                .Flex(),
            Kit.Row(Gap.Tiny, ItemTemplates.Icon(Metrics.Icon, out var icon), Kit.Label("Count", out var count, Typography.Small))
                .Named("Parts")
                .With(new BuildingItemRequirementsRenderer { count = count, icon = icon }),
            Kit.Stack(
                    upgrade,
                    instant,
                    Kit.Chip("building_level_built", Palette.Line).With(new BuildingBoughtRenderer()))
                .Width(ActionWidth));
        // Created last, once its labels and the check icon exist. This assignment also fills the
        // variable that the three click handlers captured, so it must not become a new local.
        element = new BuildingListElementRenderer { description = description, duration = countdown, completedState = done };
        return row.With(element);
    }

    /// <summary>
    /// Lays out the preview beside the texts of the next major level and passes all of them to
    /// BuildingCardView. The ready icon's tween is created disabled and wrapped in a TweenGroup,
    /// which the view receives together with the icon, so the pulse doesn't run until it is
    /// enabled. The tween must come before the group in the chain, since the group takes it from
    /// the out variable.
    /// </summary>
    private static SceneObject MajorCard() =>
        Kit.Well("MajorLevel",
                Kit.Row(Gap.Medium,
                    Kit.Picture("Preview", out var preview, ImageFit.Cover).Size(PreviewWidth, PreviewHeight),
                    Kit.Column(Gap.Tiny,
                            Kit.Row(Gap.Small, Kit.Text("building_next_major_level", Typography.Section), Kit.Label("Major", out var major, Typography.Section)),
                            Kit.Label("Effect", out var effect, Typography.Body).Lines(2),
                            Kit.Label("Production", out var production, Typography.Small),
                            Kit.Label("Parts", out var parts, Typography.Small).Tinted(Palette.Warning),
                            Kit.Spacer(),
                            Kit.Row(Gap.Small,
                                Kit.Icon("arrow-up-bold-circle", Metrics.Icon, Palette.Accent)
                                    .With(new TweenScale { To = new(ReadyPulse), Style = TweenStyle.PingPong, Duration = Metrics.Motion * 2, Enabled = false }, out var pulse)
                                    .With(new TweenGroup { tweens = [pulse] }, out var pulsing)
                                    .As(out var ready),
                                Kit.PrimaryButton("MajorUpgrade", "building_major_upgrade", out var upgrade).Flex()))
                        .Flex()))
            .With(new BuildingCardView
            {
                majorLevelLabel = major,
                effectLabel = effect,
                productionLabel = production,
                partsLabel = parts,
                tex = preview,
                upgradeButton = upgrade,
                upgradeReadyIndicator = ready,
                upgradeReadyTween = pulsing,
            });
}
