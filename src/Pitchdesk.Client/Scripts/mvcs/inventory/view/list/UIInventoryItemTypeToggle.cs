using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.mvcs.inventory.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>The tab of one category of items.</summary>
public sealed class UIInventoryItemTypeToggle : Component
{
    public required Toggle toggle { get; init; }
    public required Label nameLabel { get; init; }

    public InventoryItemFilter filter
    {
        get;
        set
        {
            field = value;
            InventoryUtil.LocalizeLabel(nameLabel, value);
        }
    }

    public void SetLabelDisabled() => nameLabel.Color = Palette.Faint;

    protected override void OnDestroy() => toggle.OnChange.Clear();
}
