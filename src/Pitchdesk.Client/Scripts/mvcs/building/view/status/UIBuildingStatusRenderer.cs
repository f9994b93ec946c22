using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Building;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>
/// The chip over one building of the city, which follows it on the screen: its level and steps, a running upgrade, the
/// production with its time left or a collect button; or, for a building yet to be built, the offer to build it.
/// </summary>
public sealed class UIBuildingStatusRenderer : Component, IRenderer<BuildingVO>
{
    private const long Day = 86_400_000, Hour = 3_600_000, Minute = 60_000;

    private Label? _time;
    private (BuildingType Type, long Price)? _offerShown;
    private Vector3 _target;
    private Camera? _cityCamera;
    private Widget? _container;
    private SceneObject? _anchor, _city;
    private long _shownSecondsLeft = -1;

    public required string anchorName { get; init; }

    public Func<BuildingType, bool>? CanCreateNewBuilding { get; set; }

    public Func<bool>? IsAnyInstanceRunning { get; set; }

    public Func<BuildingType, long>? GetNewBuildingPrice { get; set; }

    /// <summary>The catalogue's item of an id, or none.</summary>
    public Func<string, InventoryItemVO?>? GetItem { get; set; }

    /// <summary>The member of staff at work on the production, over the button that opens the staff list.</summary>
    public UIStaffIconRenderer? staff { get; init; }

    public required SceneObject newBuildingContainer { get; init; }

    public required Label newBuildingLabel { get; init; }

    public required Label newBuildingPrice { get; init; }

    public required SceneObject instanceContainer { get; init; }

    public required EnvironmentRenderer cityRenderer { get; init; }

    public BuildingType type { get; set; }

    public required Label level { get; init; }

    public required ProgressBar productionProgress { get; init; }

    public required ProgressBar upgradeProgress { get; init; }

    public required UISegmentedProgressBar minorLevels { get; init; }

    public required UISegmentedProgressBar minorLevelsNominal { get; init; }

    public required Button collectButton { get; init; }

    public SceneObject? majorUpgradeReadyIndicator { get; init; }

    public required SceneObject time { get; init; }

    public Signal<BuildingInstanceVO, SpawnDirection, BuildingType> OpenInventorySignal { get; } = new();

    public Signal<BuildingInstanceVO> FinishProductionSignal { get; } = new();

    public Signal<BuildingInstanceVO> ShortenDurationSignal { get; } = new();

    public Signal<BuildingType> CreateNewBuildingSignal { get; } = new();

    public BuildingVO? Data
    {
        get;
        set
        {
            field = value;
            if (Instance is { } instance)
            {
                instanceContainer.TrySetActive(true);
                newBuildingContainer.TrySetActive(false);
                level.Text = $"{instance.building.major}";
                ShowStatus();
            }
            else
            {
                ShowCreateOffer();
            }
        }
    }

    private BuildingInstanceVO? Instance => Data?.instance is { building: not null } instance ? instance : null;

    private Label TimeLabel => _time ??= time.GetComponentInChildren<Label>(includeInactive: true)!;

    /// <summary>The production's end as the chip writes it: days, then hours, then minutes, and seconds in the last minute.</summary>
    public static string FormatTimeLeft(long end, long now) => (end - now) switch
    {
        > Day => DurationFormatter.FormatDaysLeft(end),
        > Hour => DurationFormatter.FormatDaysHoursLeft(end, shortFormat: true),
        > Minute => DurationFormatter.FormatHoursMinutesLeft(end, shortFormat: true),
        _ => DurationFormatter.FormatMinutesSecondsLeft(end, shortFormat: true, breakLines: false, displayZeroValues: false),
    };

    public void OnFinishProduction()
    {
        if (Instance is { } instance)
        {
            FinishProductionSignal.Dispatch(instance);
        }
    }

    public void OnCreateNewBuilding() => CreateNewBuildingSignal.Dispatch(type);

    public void OnShortenProduction()
    {
        if (Instance is { } instance)
        {
            ShortenDurationSignal.Dispatch(instance);
        }
    }

    public void OnOpenStaff()
    {
        if (Instance is { } instance)
        {
            // The list opens on the other side, so that it leaves the building in sight.
            OpenInventorySignal.Dispatch(instance, SceneObject.Position.X < 0 ? SpawnDirection.Right : SpawnDirection.Left, type);
        }
    }

    protected override void OnStart()
    {
        _anchor = cityRenderer.Existing?.FindChild(anchorName);
        _target = _anchor?.Position ?? default;
        _cityCamera = cityRenderer.Existing?.GetComponentInChildren<Camera>();
        _container = SceneObject.Parent?.GetComponent<Widget>();
    }

    protected override void OnEnable() => _cityCamera = cityRenderer.Existing?.GetComponentInChildren<Camera>();

    protected override void OnUpdate()
    {
        // The city is put up again after a live match; the chip finds its anchor there.
        if (!_anchor.Exists() && cityRenderer.Existing is { } city && city != _city)
        {
            _city = city;
            OnStart();
        }

        // The city's camera is on only while its page can be seen; until then the chip has nothing to follow.
        if (_cityCamera is not { IsActiveAndEnabled: true })
        {
            return;
        }

        if (_container is not null && cityRenderer.GetComponent<Widget>() is { } picture)
        {
            var pixel = _cityCamera!.WorldToScreenPoint(_target);
            var share = pixel.AsVector2() / _cityCamera.PixelSize;
            var world = picture.WorldRect.Min + share * picture.WorldRect.Size;
            SceneObject.GetComponent<Widget>()!.SceneObject.Position = new Vector3(world, 0);
            // A building beside the camera's view has its chip beside the picture, where the neighbouring home page
            // stands while the city's page is scrolled in: the chip shows only over the picture.
            var onPicture = share is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };
            SceneObject.GetComponent<Widget>()!.Alpha = pixel.Z > 0 && onPicture ? 1 : 0;
        }

        if (Instance is not null)
        {
            ShowStatus();
        }
        else
        {
            ShowCreateOffer();
        }
    }

    private void ShowCreateOffer()
    {
        instanceContainer.TrySetActive(false);
        var offered = CanCreateNewBuilding?.Invoke(type) == true;
        newBuildingContainer.TrySetActive(offered);
        if (!offered)
        {
            return;
        }

        // The offer is written again only when it changes.
        var price = GetNewBuildingPrice?.Invoke(type) ?? 0;
        if (_offerShown != (type, price))
        {
            _offerShown = (type, price);
            newBuildingLabel.Text = VellLocalization.Format("building_create_template", BuildingUtil.GetName(type));
            newBuildingPrice.Text = CurrencyFormatter.FormatCurrency(price);
        }
    }

    // Each part is switched once to where it ends up: switching it off and on again in every frame would restart
    // what it holds and make garbage on a chip at rest.
    private void ShowStatus()
    {
        var instance = Instance!;
        var building = instance.building;
        minorLevels.Value = building.minor;
        minorLevelsNominal.Value = building.GetNominalMinorLevels();
        majorUpgradeReadyIndicator.TrySetActive(
            building.GetNominalMinorLevels() == building.minor && IsAnyInstanceRunning?.Invoke() != true);
        newBuildingContainer.TrySetActive(false);
        var now = GameTimer.Now;
        var production = (instance.isProducing || instance.productionItemReady) ? instance.itemProduction : null;
        var share = production is null ? 0 : (double)(now - production.startTime) / Math.Max(1, production.endTime - production.startTime);
        productionProgress.SceneObject.SetActive(production is not null);
        collectButton.SceneObject.SetActive(production is not null && share >= 1);
        time.SetActive(production is not null && share < 1);
        upgradeProgress.SceneObject.SetActive(instance.isRunning);
        ShowStaff(production);
        if (production is not null)
        {
            productionProgress.Value = (float)Math.Min(share, 1);

            // The time left is written once a second, not in every frame.
            if (share < 1 && (production.endTime - now) / 1000 != _shownSecondsLeft)
            {
                _shownSecondsLeft = (production.endTime - now) / 1000;
                TimeLabel.Text = FormatTimeLeft(production.endTime, now);
            }
        }

        if (instance.isRunning)
        {
            upgradeProgress.Value = (float)(now - instance.startTime) / Math.Max(1, instance.endTime - instance.startTime);
        }
    }

    // Given again only when another member of staff is at work, since each time loads his picture.
    private void ShowStaff(ItemProductionVO? production)
    {
        var working = production?.staffItemIds is [.., var last] ? GetItem?.Invoke(last) : null;
        if (staff is not null && staff.Data != working)
        {
            staff.Data = working;
        }
    }
}
