/*
 * Forwards the camera button's press and, separately, passes the name from CameraChangedSignal to
 * the view, so the label and magnifier follow the camera's reported position and not the press.
 */
using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.view;

/// <summary>Connects the camera button to the previews.</summary>
public sealed class SwitchCameraMediator : Mediator<SwitchCameraView>
{
    [Inject] public SwitchCharacterPreviewCameraSignal SwitchCharacterPreviewCameraSignal { get; set; } = null!;
    [Inject] public CameraChangedSignal CameraChangedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(View.camSwitchSignal, SwitchCharacterPreviewCameraSignal.Dispatch);
        Listen(CameraChangedSignal, View.SetCameraName);
    }
}
