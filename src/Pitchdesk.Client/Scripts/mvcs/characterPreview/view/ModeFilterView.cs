/*
 * On each SwitchPreviewModeSignal the mediator calls Filter, which walks the ModeFilter components
 * below the view and activates just the objects whose list holds the new mode.
 */
using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.view;

/// <summary>Shows each part below it that has a <see cref="ModeFilter"/> only in that filter's modes.</summary>
public sealed class ModeFilterView : View
{
    /// <summary>
    /// Inactive parts are included because those hidden by an earlier mode must be found again to
    /// be shown.
    /// </summary>
    public void Filter(CharacterTypes mode) =>
        GetComponentsInChildren<ModeFilter>(includeInactive: true).ForEach(filter => filter.SceneObject.SetActive(filter.modes.Contains(mode)));
}

public sealed class ModeFilter(params CharacterTypes[] shownIn) : Component
{
    public IReadOnlyList<CharacterTypes> modes => shownIn;
}

public sealed class ModeFilterMediator : Mediator<ModeFilterView>
{
    [Inject] public SwitchPreviewModeSignal SwitchPreviewModeSignal { get; set; } = null!;

    protected override void OnRegister() => Listen(SwitchPreviewModeSignal, View.Filter);
}
