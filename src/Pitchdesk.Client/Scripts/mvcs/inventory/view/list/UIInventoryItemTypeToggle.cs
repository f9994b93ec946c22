/*
 * Colours a category tab's label and writes the category's localized name into it when the filter
 * is set. The colour follows from the disabled flag and the toggle's value, so both setters and
 * the toggle's change event end in the same recolouring.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.mvcs.inventory.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>The tab of one category of items. A tab without items is greyed out until it has some again.</summary>
public sealed class UIInventoryItemTypeToggle : Component
{
    private bool _disabled;

    public required Toggle toggle { get; init; }
    public required Label nameLabel { get; init; }
    public Color disabledTabLabelColor { get; init; } = Palette.Faint;

    public InventoryItemFilter filter
    {
        get;
        set
        {
            field = value;
            InventoryUtil.LocalizeLabel(nameLabel, value);
        }
    }

    public void SetLabelDisabled()
    {
        // Only the colour changes; the toggle itself still takes presses.
        _disabled = true;
        ShowLabel();
    }

    public void SetLabelEnabled()
    {
        _disabled = false;
        ShowLabel();
    }

    protected override void OnCreate()
    {
        toggle.OnChange.Add(ShowLabel);
        ShowLabel();
    }

    /// <summary>
    /// Drops every listener of the toggle, including those that other classes added.
    /// </summary>
    protected override void OnDestroy() => toggle.OnChange.Clear();

    /// <summary>
    /// Disabled wins over selected: a selected tab without items still shows the faint colour.
    /// </summary>
    private void ShowLabel() => nameLabel.Color = _disabled ? disabledTabLabelColor : toggle.Value ? Palette.Text : Palette.Muted;
}
