using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>
/// A level's number. As the row templates expect, <see cref="UpgradeType.Minor"/> writes the major number and
/// <see cref="UpgradeType.Major"/> the minor one.
/// </summary>
public sealed class BuildingLevelRenderer : AbstractBuildingRenderer
{
    public enum UpgradeType
    {
        Minor,
        Major,
        Both,
    }

    public UpgradeType upgradeType { get; init; }

    public required Label level { get; init; }

    public override BuildingVO? Data
    {
        set
        {
            base.Data = value;
            SceneObject.SetActive(value is not null);
            if (value is null)
            {
                return;
            }

            level.Text = upgradeType switch
            {
                UpgradeType.Both => $"{value.major}.{value.minor}",
                UpgradeType.Major => $"{value.minor}",
                UpgradeType.Minor => $"{value.major}",
                _ => level.Text,
            };
        }
    }
}
