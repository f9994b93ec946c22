/*
 * Each press makes the view raise switchSignal, and the mediator then steps its own mode through
 * the values of CharacterTypes and sends the result to the listeners of SwitchPreviewModeSignal.
 */
using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.view;

/// <summary>The button that moves on to the next kind of character.</summary>
public sealed class SwitchPreviewModeSwitchView : View
{
    public Signal switchSignal { get; } = new();

    protected override void OnCreate() => this.Sibling<Button>().OnClick.Add(switchSignal.Dispatch);
}

public sealed class SwitchPreviewModeSwitchMediator : Mediator<SwitchPreviewModeSwitchView>
{
    /// <summary>
    /// The first press steps on from GeneratedPlayer, since no mode is read from the signal.
    /// </summary>
    private CharacterTypes _mode = CharacterTypes.GeneratedPlayer;

    [Inject] public SwitchPreviewModeSignal SwitchPreviewModeSignal { get; set; } = null!;

    protected override void OnRegister() =>
        Listen(View.switchSignal, () => SwitchPreviewModeSignal.Dispatch(_mode = Enum.GetValues<CharacterTypes>().Step(_mode, true)));
}
