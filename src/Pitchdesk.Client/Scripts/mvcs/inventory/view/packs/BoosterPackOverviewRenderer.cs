using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>How many packs of one kind the player has, on that kind's picture; faint when he has none.</summary>
public sealed class BoosterPackOverviewRenderer : Component, IRenderer<List<BoosterPackInstanceVO>>
{
    private const float EmptyAlpha = 0.1f;

    public required BoosterPackTypeRenderer packTypeRenderer { get; init; }

    /// <summary>Its parent is the badge.</summary>
    public Label? amountLabel { get; init; }

    public BoosterPackType PackType { get; init; }

    /// <summary>What fades while there is no pack; the renderer's own widget when not set.</summary>
    public Widget? faded { get; init; }

    public List<BoosterPackInstanceVO>? Data
    {
        get;
        set
        {
            field = value;
            var badge = amountLabel?.SceneObject.Parent;
            if (value is null)
            {
                badge?.SetActive(false);
                packTypeRenderer.FadeOut();
                SetOpenable(false);
                return;
            }

            (faded ?? GetComponent<Widget>())?.Alpha = value.Count == 0 ? EmptyAlpha : 1;
            badge?.SetActive(value.Count > 0);
            amountLabel?.Text = $"{value.Count}";
            SetOpenable(value.Count > 0);
            packTypeRenderer.Render(PackType);
            packTypeRenderer.FadeIn();
        }
    }

    // What opens a pack can be used only while there is one.
    private void SetOpenable(bool openable) =>
        GetComponentsInChildren<Button>(includeInactive: true).ForEach(button => button.Interactable = openable);
}
