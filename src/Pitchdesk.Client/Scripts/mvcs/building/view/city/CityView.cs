using System.Collections;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Building;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>
/// The home screen's page with the 3D city: a tap on a building selects it, a built one opens its screen beside it after
/// the camera has flown there, and the page gives its city up while a live match is on.
/// </summary>
public sealed class CityView : View, INotifyOnCenterListener
{
    public required Template buildingUpgradeContext { get; init; }

    /// <summary>Where the building screen is placed; it fills it.</summary>
    public required SceneObject upgradeContextSpawnParent { get; init; }

    public SceneObject? ToggleButton { get; init; }

    public required EnvironmentRenderer environment { get; init; }

    public UIDownloadProgress? DownloadProgress { get; init; }

    public SceneObject? context { get; private set; }

    public BuildingStatusView? buildingStatus { get; init; }

    public bool isFlying { get; private set; }

    /// <summary>The building screen that the camera is flying to, built but not yet attached.</summary>
    private SceneObject? prepared;

    /// <summary>The prepared screen's own opacity, given back when it is shown.</summary>
    private float preparedAlpha = 1;

    private Routine? preparing;

    public Signal<BuildingType> selectSignal { get; } = new();

    /// <summary>The type whose screen is open, or <see cref="BuildingType.None"/>.</summary>
    public BuildingType OpenType { get; private set; }

    /// <summary>Whether the city takes taps. It takes none while a tap is being handled.</summary>
    public bool TapsEnabled
    {
        get => environment.GetComponent<HitArea>() is not { Enabled: false };
        set => environment.GetComponent<HitArea>()?.Enabled = value;
    }

    private UICameraFlight? CameraFlight => environment.TargetCamera?.GetComponentInParent<UICameraFlight>();

    public void OnCityClick(SceneObject? target)
    {
        if (target?.GetComponentInParent<IRenderer<BuildingVO>>() is { Data: { } building } && TapsEnabled && !isFlying)
        {
            TapsEnabled = false;
            selectSignal.Dispatch(building.type);
        }
    }

    /// <summary>The construction of the type that the camera flies to; the first one that the city has.</summary>
    public BuildingView? FindBuildingView(BuildingType type) =>
        environment.Existing?.GetComponentsInChildren<BuildingView>(includeInactive: true).Find(view => view.buildingSlot == type);

    public void FadeToBuilding(BuildingView buildingView, Action<BuildingView>? callback)
    {
        HardwareBackButtonListener.SetEnabled(false);
        isFlying = true;
        if (CameraFlight is not { } flight)
        {
            Arrive();
            return;
        }

        flight.MoveTo(buildingView.target, useExactTransform: true, Arrive);

        void Arrive()
        {
            isFlying = false;
            TapsEnabled = true;
            callback?.Invoke(buildingView);
            HardwareBackButtonListener.SetEnabled(true);
        }
    }

    /// <summary>Flies to the building, where there is a city to fly in, and opens its screen.</summary>
    public void OpenBuilding(BuildingType type)
    {
        if (FindBuildingView(type) is { } view)
        {
            // The screen comes to life hidden as the flight sets off and fills itself while the camera flies, so that
            // the frame in which the camera arrives only shows it.
            if (context is null)
            {
                prepared ??= Prepare(type);
            }

            FadeToBuilding(view, _ => SpawnUpgradeOverlay(type));
        }
        else
        {
            SpawnUpgradeOverlay(type);
        }
    }

    public void SpawnUpgradeOverlay(BuildingType buildingType)
    {
        if (GetComponentInParent<WidgetRoot>(includeInactive: true) is null)
        {
            Log.Error("root is null");
            return;
        }

        if (context is null && TakePrepared() is { } screen)
        {
            if (screen.Parent is null)
            {
                Fill(screen.AttachTo(upgradeContextSpawnParent), buildingType);
            }

            context = screen;
            Reveal(screen);
        }
        else
        {
            context ??= buildingUpgradeContext.Instantiate(upgradeContextSpawnParent);
            Fill(context, buildingType);
        }

        OpenType = buildingType;
        if (context.GetComponentInChildren<BuildingInstanceHeaderView>(includeInactive: true) is { } header)
        {
            header.closeButton.OnClick.Remove(OnClose);
            header.closeButton.OnClick.Add(OnClose);
        }
        else
        {
            Log.Error("header is null");
        }
    }

    public void OnClose()
    {
        if (isFlying)
        {
            // Left during the flight: the camera turns home, and the screen that it was flying to never opens.
            isFlying = false;
            TapsEnabled = true;
            HardwareBackButtonListener.SetEnabled(true);
            CameraFlight?.MoveBack(null);
            TakePrepared()?.DestroyImmediate();
        }

        if (!context.Exists())
        {
            return;
        }

        TapsEnabled = true;
        HardwareBackButtonListener.SetEnabled(true);
        if (context!.GetComponentInChildren<BuildingInstanceHeaderView>(includeInactive: true) is { } header)
        {
            header.closeButton.OnClick.Clear();
        }
        else
        {
            Log.Error("headerView is null");
        }

        context.Destroy();
        context = null;
        OpenType = BuildingType.None;
        CameraFlight?.MoveBack(null);
    }

    private SceneObject Prepare(BuildingType type)
    {
        var screen = buildingUpgradeContext.Build();
        if (screen.GetComponent<Widget>() is { } widget)
        {
            (preparedAlpha, widget.Alpha) = (widget.Alpha, 0);
        }

        // Its slide and its hold on the back key wait for the arrival.
        screen.GetComponent<TweenOffset>()?.Enabled = false;
        screen.GetComponentsInChildren<OverlayBackKey>(includeInactive: true).ForEach(key => key.Enabled = false);
        preparing = StartRoutine(AttachNextFrame(screen, type));
        return screen;
    }

    // Building and bringing to life would make one long frame: the screen comes to life a frame after it is built.
    private IEnumerator AttachNextFrame(SceneObject screen, BuildingType type)
    {
        yield return null;
        if (prepared == screen && screen.Parent is null)
        {
            Fill(screen.AttachTo(upgradeContextSpawnParent), type);
        }
    }

    private void Reveal(SceneObject screen)
    {
        screen.GetComponent<Widget>()?.Alpha = preparedAlpha;
        screen.GetComponentsInChildren<OverlayBackKey>(includeInactive: true).ForEach(key => key.Enabled = true);
        screen.GetComponent<TweenOffset>()?.Restart();
    }

    private void Fill(SceneObject screen, BuildingType type)
    {
        (screen.LocalScale, screen.LocalPosition, screen.LocalRotation) = (System.Numerics.Vector3.One, default, System.Numerics.Quaternion.Identity);
        upgradeContextSpawnParent.GetComponent<Widget>()?.UpdateAnchors();
        if (screen.GetComponent<Widget>() is { } widget)
        {
            widget.AnchorToFill();
            widget.UpdateAnchors();
        }

        if (screen.GetComponent<ContextDataReciever>() is { } receiver)
        {
            receiver.SetContextData(type);
        }
        else
        {
            Log.Error("dataReciever is null");
        }
    }

    private SceneObject? TakePrepared()
    {
        var screen = prepared;
        prepared = null;
        preparing?.Stop();
        preparing = null;
        return screen;
    }

    public void ToggleCityUI()
    {
        if (buildingStatus is not null)
        {
            buildingStatus.SceneObject.SetActive(!buildingStatus.SceneObject.ActiveSelf);
        }
    }

    public void ReleaseEnvironment()
    {
        OnClose();
        environment.Existing?.Broadcast<BuildingMediator>(mediator => mediator.OnHideCity(), includeInactive: true);
        environment.DestroyEnvironment();
    }

    // The buildings may have changed while the page was away: they show their levels again as it comes back.
    public void OnNotify()
    {
        if (IsActiveAndEnabled)
        {
            environment.Instance?.Broadcast<BuildingMediator>(mediator => mediator.OnShowCity(), includeInactive: true);
        }
    }

    public void OnLeft() => OnClose();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (environment.TileRaycaster is { } raycaster)
        {
            // A button on a sign does its own work and does not open the building.
            raycaster.MyOnClick += hit =>
            {
                if (hit.Collider.GetComponent<ITileClickListener>() is null)
                {
                    OnCityClick(hit.Collider.SceneObject);
                }
            };
        }

        foreach (var element in buildingStatus?.config.Values ?? [])
        {
            element.GetComponent<Button>()?.OnClick.Add(() => OnCityClick(element.SceneObject));
        }

        ToggleButton?.GetComponent<Button>()?.OnClick.Add(ToggleCityUI);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        DownloadProgress.TrySetActive(false);
        ToggleButton.TrySetActive(true);
        if (environment.Existing is null && environment.Instance is not null)
        {
            // A new city's camera starts switched on: the page says again whether it can be seen. Its first picture,
            // some 70 draws and all their uploads, is drawn while home stands still rather than as the page slides in.
            GetComponent<ScrollItemPositionProvider>()?.OnNotify();
            environment.DrawAhead();
        }
    }
}
