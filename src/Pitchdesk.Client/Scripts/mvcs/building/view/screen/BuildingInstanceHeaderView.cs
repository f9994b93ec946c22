using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>The top of a building's screen: its name, what it does at its level, its major level and the close button.</summary>
public sealed class BuildingInstanceHeaderView : View
{
    private bool _started;

    public Label? nameLabel { get; init; }

    public Label? descriptionLabel { get; init; }

    public required Label majorLevel { get; init; }

    public required Button closeButton { get; init; }

    public BuildingInstanceVO? Data
    {
        get;
        set
        {
            field = value;
            if (_started)
            {
                Render();
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _started = true;
        Render();
    }

    private void Render()
    {
        // The view stays active, so that it is mediated: only what it shows is hidden.
        var level = Data?.building;
        foreach (var child in SceneObject.Children)
        {
            child.SetActive(level is not null);
        }

        if (level is null)
        {
            return;
        }

        var typeName = $"{level.type}".ToLowerInvariant();
        if (nameLabel is not null)
        {
            WidgetUtils.LocalizeLabel(nameLabel, "property_building_type_" + typeName)?.UseUpperCase();
        }

        if (descriptionLabel is not null)
        {
            WidgetUtils.LocalizeLabel(descriptionLabel, "property_building_type_description_" + typeName, new Dictionary<string, string>
            {
                ["value"] = BuildingUtil.GetBuildingEffectValue(level),
            });
        }

        majorLevel.Text = $"{level.major}";
    }
}
