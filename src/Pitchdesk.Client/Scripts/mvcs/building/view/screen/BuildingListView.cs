using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>The minor levels of a building's present major level, each with its price, its countdown or its mark.</summary>
public sealed class BuildingListView : ListView<BuildingVO>
{
    /// <summary>The city's first running construction when the list was last filled; the rows read it.</summary>
    public BuildingInstanceVO? runningInstance { get; set; }

    public SceneObject? noUpgradesLabel { get; init; }

    public Signal<BuildingInstanceVO> UpgradeSignal =>
        field ??= list.GetSignal<BuildingListElementRenderer.UpgradeBuildingSignal, BuildingInstanceVO>();

    public Signal<BuildingInstanceVO> BuyInstantSignal =>
        field ??= list.GetSignal<BuildingListElementRenderer.BuyBuildingInstantSignal, BuildingInstanceVO>();

    public Signal<BuildingInstanceVO> ShortenBuildingDurationSignal =>
        field ??= list.GetSignal<BuildingListElementRenderer.ShortenBuildingDirationSignal, BuildingInstanceVO>();

    /// <summary>Shared by every row that asks for it.</summary>
    public BuildingDiscount Discount
    {
        get
        {
            if (field is null)
            {
                field = new BuildingDiscount();
                InjectionBinder.BindValue(field);
            }

            return field;
        }
    }

    public override List<BuildingVO>? Data
    {
        get => base.Data;
        set
        {
            base.Data = value;
            noUpgradesLabel.TrySetActive(value is not { Count: > 0 });
        }
    }

    /// <summary>The shares that a building bonanza takes off: of finishing at once, and of the upgrade.</summary>
    public sealed class BuildingDiscount
    {
        public float speedUpDiscount { get; set; }

        public float buildDiscount { get; set; }
    }
}
