/*
 * Builds the layer of status chips over the 3D city. Overlay makes one chip per district and hands
 * them to BuildingStatusView, keyed by building type. Each chip holds two alternative contents,
 * the state of an existing building and the offer of a new one, and its UIBuildingStatusRenderer
 * gets both containers. The renderer finds its place through the anchor path from CityEnvironment,
 * so chip and city must agree on type and object names.
 */
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Building;
using Pitchdesk.Client.Art;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>The chips over the city's buildings: one for each type, following its building.</summary>
internal static class CityStatusChips
{
    private const int SegmentWidth = 26, SegmentHeight = 12, SegmentSpacing = 6, MinorSteps = 3, BarWidth = 190;

    /// <summary>
    /// Lit and unlit segments have the same size, because the bars built from them lie on top of
    /// each other. A radius of half the height rounds the ends fully.
    /// </summary>
    private static readonly Template Lit = new("Lit", () => Kit.Shape("Lit", Palette.Accent, SegmentHeight / 2).Size(SegmentWidth, SegmentHeight));
    private static readonly Template Unlit = new("Unlit", () => Kit.Shape("Unlit", Palette.Faint, SegmentHeight / 2).Size(SegmentWidth, SegmentHeight));

    public static SceneObject Overlay(EnvironmentRenderer city, out BuildingStatusView view)
    {
        // The type is the key, so two districts of the same type would throw here.
        var chips = CityLayout.Districts.ToDictionary(district => district.Type, district => Chip(district.Type, city));
        return Kit.Area("Status", chips.Values.Select(chip => chip.SceneObject))
            .Fill()
            .With(new BuildingStatusView { config = chips }, out view);
    }

    private static UIBuildingStatusRenderer Chip(BuildingType type, EnvironmentRenderer city)
    {
        // The renderer is created at the end of the chip's chain, since it needs the controls
        // built before it. The null only stands until the out argument there fills it, so nothing
        // may use it earlier.
        UIBuildingStatusRenderer renderer = null!;
        // The Done segments are stacked over the Nominal ones at the same width, so each lit
        // segment covers the unlit one at its place and the rest show what remains.
        var instance = Kit.Row(Gap.Small,
                Kit.Shape("Level", Palette.Accent, Box.Round, Kit.Label("Major", out var level, Typography.Chip).Tinted(Palette.Ink).Centered())
                    .Size(Metrics.SmallIcon + Gap.Small, Metrics.SmallIcon + Gap.Small),
                Kit.Column(Gap.Tiny,
                    Kit.Stack(Segments("Nominal", Unlit, out var nominal), Segments("Done", Lit, out var done)).Width(Steps),
                    Kit.Bar("Upgrade", out var upgrade, Palette.Info).Width(BarWidth),
                    Kit.Bar("Production", out var production, Palette.Warning).Width(BarWidth),
                    Kit.Row(Gap.Tiny, Kit.Icon("clock-outline", Metrics.SmallIcon - Gap.Tiny, Palette.Muted), Kit.Label("Left", out _, Typography.Small))
                        .As(out var time)),
                Kit.Icon("arrow-up-bold-circle", Metrics.SmallIcon, Palette.Accent).Tooltip("city_major_ready").As(out var ready),
                Kit.Button("Collect", ButtonKind.Primary, out var collect, Kit.Icon("package-variant", Metrics.SmallIcon, Palette.Ink))
                    .Tooltip("city_collect"),
                Kit.Stack(
                    Kit.IconButton("Staff", "account-hard-hat", out var staff, ButtonKind.Secondary).Tooltip("city_staff"),
                    Kit.Picture("StaffIcon", out var staffIcon).Size(Metrics.ControlHeight).Inactive())
                    .With(new UIStaffIconRenderer { target = staffIcon, button = staff }, out var staffRenderer))
            .Named("Instance");
        var offer = Kit.Row(Gap.Small,
                Kit.Icon("crane", Metrics.SmallIcon, Palette.Warning),
                Kit.Column(Gap.None, Kit.Label("Name", out var offerName, Typography.Strong), Kit.Amount("Price", CommonSprites.Budget, out var price)))
            .Named("Offer");
        // The origin at the bottom makes the chip extend upwards from its anchor point, so it
        // stays above the building whichever content it shows.
        var chip = Kit.Shape($"Status{type}", Palette.Surface, Metrics.ControlRadius, instance, offer)
            .Translucent()
            .Border(Palette.Line, Metrics.Hairline)
            .Padding(Gap.Small)
            .Origin(Pivot.Bottom)
            .Clickable(out _)
            .With(new DragDropContainer())
            .With(new UIBuildingStatusRenderer
            {
                anchorName = CityEnvironment.AnchorOf(type),
                newBuildingContainer = offer,
                newBuildingLabel = offerName,
                newBuildingPrice = price,
                instanceContainer = instance,
                cityRenderer = city,
                level = level,
                productionProgress = production,
                upgradeProgress = upgrade,
                minorLevels = done,
                minorLevelsNominal = nominal,
                collectButton = collect,
                majorUpgradeReadyIndicator = ready,
                time = time,
                staff = staffRenderer,
            }, out renderer);
        // The handlers are methods of the renderer, so they can be attached only now that it
        // exists.
        collect.OnClick.Add(renderer.OnFinishProduction);
        staff.OnClick.Add(renderer.OnOpenStaff);
        // The offer becomes clickable as a whole, icon, name and price together, and starts the
        // new building. The click target of the chip itself is discarded above and gets no handler
        // here.
        offer.Clickable(out var create);
        create.OnClick.Add(renderer.OnCreateNewBuilding);
        _ = chip;
        return renderer;
    }

    /// <summary>
    /// Three steps of 26 + 6 make 96. Each segment counts with its spacing, the last one too, so
    /// the width ends with one spare gap.
    /// </summary>
    private static int Steps => MinorSteps * (SegmentWidth + SegmentSpacing);

    /// <summary>
    /// The bar's range ends at MinorSteps, the same constant that sets the width, so a change to
    /// the number of steps reaches both.
    /// </summary>
    private static SceneObject Segments(string name, Template segment, out UISegmentedProgressBar bar) =>
        Kit.Area(name).Size(Steps, SegmentHeight).With(
            new UISegmentedProgressBar { range = (0, MinorSteps), segment = segment, spacing = SegmentSpacing }, out bar);
}
