using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>
/// The next major level of a building: what it brings, its picture and the button that starts it, which only works once
/// every minor level of the present one is done. Building parts that the step takes are named on it.
/// </summary>
public sealed class BuildingCardView : View
{
    public const string PreviewFolder = "City/ClubBuildings/Previews/";

    public required Label majorLevelLabel { get; init; }

    public required Label effectLabel { get; init; }

    public required Label productionLabel { get; init; }

    public required Picture tex { get; init; }

    public required Button upgradeButton { get; init; }

    public SceneObject? upgradeReadyIndicator { get; init; }

    public TweenGroup? upgradeReadyTween { get; init; }

    /// <summary>The building parts that the major step takes, with how many the club has.</summary>
    public Label? partsLabel { get; init; }

    public Signal upgradeSignal { get; } = new();

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>The line that names the building parts, and whether the club holds enough of them.</summary>
    public readonly record struct Parts(string Text, bool Enough);

    public void Render(BuildingVO current, BuildingVO next, bool allMinorLevelsDone, Parts? parts)
    {
        SceneObject.SetActive(true);
        majorLevelLabel.Text = $"{next.major}";
        upgradeButton.Interactable = allMinorLevelsDone;
        upgradeButton.OwnWidget().Alpha = allMinorLevelsDone ? 1 : 0.3f;
        if (upgradeReadyTween is not null)
        {
            upgradeReadyTween.Enabled = allMinorLevelsDone;
            Array.ForEach(upgradeReadyTween.tweens, tween => tween.Enabled = allMinorLevelsDone);
        }

        upgradeReadyIndicator.TrySetActive(allMinorLevelsDone);
        productionLabel.Text = ProductionText(current, next);
        var type = $"{next.type}".CamelCaseToUnderScore();
        effectLabel.Text = VellLocalization.Format(
            $"building_{type}_effect_template", BuildingUtil.GetBuildingEffectValue(current), BuildingUtil.GetBuildingEffectValue(next));
        partsLabel.TrySetActive(parts is not null);
        if (partsLabel is not null)
        {
            // Only a shortage is a warning: the parts that the club holds are merely named.
            partsLabel.Text = parts?.Text ?? "";
            partsLabel.Color = parts is { Enough: true } ? Palette.Muted : Palette.Warning;
        }
        ResourceLoader.LoadResource<Texture>(SceneObject, $"{PreviewFolder}building_preview_{type}_{next.major}", texture =>
        {
            if (tex.Exists())
            {
                tex.Texture = texture;
            }
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        upgradeButton.OnClick.Add(upgradeSignal.Dispatch);
    }

    /// <summary>How often the next level produces, beside how often the present one does; a level that keeps the pace says so.</summary>
    public static string ProductionText(BuildingVO current, BuildingVO next)
    {
        if (next.productionDurationSec <= 0 || next.rewards.Count == 0)
        {
            return VellLocalization.Get("building_upgrade_no_production")!;
        }

        var (now, then) = (Hours(current), Hours(next));
        return now == then
            ? VellLocalization.Format("building_upgrade_production_unchanged_template", then)
            : VellLocalization.Format("building_upgrade_production_template", now, then);
    }

    private static string Hours(BuildingVO level) => (level.productionDurationSec / 3600).ToString(CultureInfo.InvariantCulture);
}
