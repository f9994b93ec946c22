/*
 * Runs the fade of a side list and turns requests into signals. SetFiltersAndOpen leads to
 * ChangeFilters, and SideListMediator answers that by calling ActivateInventoryList and filling
 * the view. Closing plays the fade backwards and keeps one follow-up action for its end, either
 * destroying the list or changing its filters.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>What the side lists have in common: sliding in and out, the close controls and the drop zone.</summary>
public sealed class SideListFrame : Component
{
    /// <summary>
    /// A request made before the start, held for OnStart; a later one replaces it and closing
    /// discards it.
    /// </summary>
    private InventoryMenuConfiguration? _waiting;
    private Action? _afterFadeOut;

    public required TweenGroup fadeInOut { get; init; }
    public required UIDragDropReleaseIndicator indicator { get; init; }
    public required IReadOnlyList<Button> closeButtons { get; init; }
    public Signal CloseList { get; } = new();
    public Signal<InventoryMenuConfiguration> ChangeFilters { get; } = new();
    public bool IsOpen { get; private set; }

    public void SetFiltersAndOpen(InventoryMenuConfiguration configuration)
    {
        if (!IsStarted)
        {
            _waiting = configuration;
        }
        else if (IsOpen)
        {
            // An open list fades out first and gets its new filters at the end of the fade.
            DeactivateInventoryList(() => ChangeFilters.Dispatch(configuration));
        }
        else
        {
            ChangeFilters.Dispatch(configuration);
        }
    }

    public void ActivateInventoryList()
    {
        (IsOpen, _afterFadeOut) = (true, null);
        // The follow-up action was cleared above, so reopening during a fade-out cancels a pending
        // destroy.
        fadeInOut.PlayForward();
    }

    public void DeactivateInventoryList(Action callback)
    {
        (IsOpen, _afterFadeOut, _waiting) = (false, callback, null);
        fadeInOut.PlayReverse();
    }

    public void CloseAndDestroy() => DeactivateInventoryList(() => SceneObject.Destroy());

    protected override void OnCreate()
    {
        // Registered once; it looks up the action when the fade ends, so the latest one set is
        // run.
        fadeInOut.AddOnFinished(() => _afterFadeOut?.Invoke());
        foreach (var button in closeButtons)
        {
            button.OnClick.Add(CloseList.Dispatch);
        }
    }

    protected override void OnStart()
    {
        if (_waiting is { } configuration)
        {
            ChangeFilters.Dispatch(configuration);
        }
    }
}
