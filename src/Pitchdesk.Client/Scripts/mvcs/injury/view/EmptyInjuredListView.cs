/*
 * Shows its indicator object while the caller reports an empty list and hides it otherwise,
 * without looking at players itself.
 */
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.injury.view;

/// <summary>Says so when nobody is injured.</summary>
public sealed class EmptyInjuredListView : View
{
    public required SceneObject emptyIndicator { get; init; }

    public void SetEmpty(bool isEmpty) => emptyIndicator.SetActive(isEmpty);
}
