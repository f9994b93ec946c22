/*
 * Forwards clicks on the save button as a signal; the mediator decides when the button can be
 * pressed.
 */
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.view;

/// <summary>The kit editor's save button.</summary>
public sealed class SaveKitView : View
{
    public required Button saveButton { get; init; }

    public Signal saveSignal { get; } = new();

    protected override void OnCreate() => saveButton.OnClick.Add(saveSignal.Dispatch);
}
