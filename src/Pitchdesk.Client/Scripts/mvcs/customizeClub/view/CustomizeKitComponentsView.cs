/*
 * Holds two groups of toggles, keyed by kit part and by colour option, and reports the choice in
 * each through its own signal. Forward does the hooking up for both groups.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.enums;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using Options = com.brambleworks.pitchdesk.mvcs.characterPreview.view.ClubKitColorSelectorView.Options;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.view;

/// <summary>The tabs that choose which colour of which part of the kit is being edited.</summary>
public sealed class CustomizeKitComponentsView : View
{
    public Dictionary<KitComponents, Toggle> componentTabs { get; } = [];

    public Dictionary<Options, Toggle> optionTabs { get; } = [];

    public Signal<KitComponents> componentSelectedSignal { get; } = new();

    public Signal<Options> optionSelectedSignal { get; } = new();

    /// <summary>
    /// Throws a KeyNotFoundException when the component has no tab; SetOption does the same for an
    /// option.
    /// </summary>
    public void SetComponent(KitComponents component) => componentTabs[component].Value = true;

    public void SetOption(Options option) => optionTabs[option].Value = true;

    protected override void OnCreate()
    {
        // Tabs added after this point get no handler, so both dictionaries must be filled before
        // creation.
        Forward(componentTabs, componentSelectedSignal);
        Forward(optionTabs, optionSelectedSignal);
    }

    private static void Forward<T>(Dictionary<T, Toggle> tabs, Signal<T> selected)
        where T : notnull
    {
        foreach (var (value, tab) in tabs)
        {
            tab.OnChange.Add(() =>
            {
                // A tab that is switched off changes too, and must not report itself as the
                // choice.
                if (tab.Value)
                {
                    selected.Dispatch(value);
                }
            });
        }
    }
}
