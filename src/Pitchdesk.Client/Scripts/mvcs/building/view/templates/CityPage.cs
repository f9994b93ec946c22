/*
 * Lays out the city page in layers: the rendered 3D city, the status chips, the toggle button and
 * the area where the building screen is spawned. CityView receives the pieces collected through
 * the out variables and ties them together.
 */
using com.brambleworks.pitchdesk.mvcs.rendering;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>The home screen's page of the city: the 3D city from edge to edge, and the building screen as a card on the right.</summary>
public static class CityPage
{
    public const string Name = "city";

    private const int ScreenWidth = 1240;

    /// <summary>
    /// The order of the arguments matters, because they are evaluated from left to right. The
    /// raycaster must exist before the EnvironmentRenderer that takes it, and the environment
    /// before CityStatusChips.Overlay, whose chips follow buildings in it. CityView comes last, as
    /// it needs all of them.
    /// </summary>
    public static SceneObject City() =>
        Kit.Area("City",
                Kit.Picture("CityPicture", out _, ImageFit.Stretch)
                    .Fill()
                    .Hittable()
                    .With(new TileRaycaster(), out var raycaster)
                    .With(new EnvironmentRenderer { Mode = BaseTileRenderer.UpdateMode.Always, ResourcePath = CityEnvironment.Path, TileRaycaster = raycaster }, out var environment),
                CityStatusChips.Overlay(environment, out var status),
                Kit.IconButton("ToggleCityUI", "eye-outline", out _, ButtonKind.Secondary)
                    .As(out var toggle)
                    .Tooltip("city_toggle_status")
                    .Pin(Pivot.BottomLeft, new Insets(Metrics.PageMargin)),
                Kit.Area("BuildingScreen").Width(ScreenWidth).Pin(Pivot.Right, new Insets(Right: Metrics.PageMargin)).FillHeight(Metrics.PageMargin).As(out var spawn))
            .Fill()
            .With(new ScrollItemPositionProvider())
            .With(new CityView
            {
                buildingUpgradeContext = Templates.Get(BuildingScreen.Path),
                upgradeContextSpawnParent = spawn,
                ToggleButton = toggle,
                environment = environment,
                buildingStatus = status,
            });
}
