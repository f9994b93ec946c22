using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Building;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.ui;

/// <summary>Two buttons in one place, which switch a building's staff member off and on.</summary>
public sealed class UIBuildingStaffButton : Component
{
    public required Button buttonActive { get; init; }
    public required Button buttonInActive { get; init; }
    public required SceneObject backgroundTwo { get; init; }
    public required BuildingType buildingType { get; init; }

    /// <summary>The text key of the active button. The other's keys differ from it in their last word.</summary>
    public required string activeKey { get; init; }

    /// <summary>Carries the building and whether its staff is to be used.</summary>
    public Signal<BuildingType, bool> ToggleSignal { get; } = new();

    public void SetState(bool isEnabled, bool isActive, Dictionary<string, string>? locaParams)
    {
        var showsActive = isEnabled && isActive;
        var key = showsActive ? activeKey : $"{activeKey[..activeKey.LastIndexOf('_')]}_{(isEnabled ? "disabled" : "missing")}";
        buttonActive.Interactable = buttonInActive.Interactable = isEnabled;
        buttonActive.TrySetActive(showsActive);
        buttonInActive.TrySetActive(!showsActive);
        backgroundTwo.SetActive(isEnabled);
        WidgetUtils.LocalizeLabel((showsActive ? buttonActive : buttonInActive).GetComponentInChildren<Label>(), key, locaParams);
    }

    public void OnEnableStaff() => Toggle(true);

    public void OnDisableStaff() => Toggle(false);

    private void Toggle(bool isUsed)
    {
        buttonActive.Interactable = buttonInActive.Interactable = false;
        ToggleSignal.Dispatch(buildingType, isUsed);
    }
}
