/*
 * Gives each previewed player to the view, which remembers him, and forwards the view's step with
 * that player and the direction to SelectJerseyNextKitSignal, so this class holds no state beyond
 * its signals.
 */
using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.view;

/// <summary>Connects the kit selector to the previewed player.</summary>
public sealed class JerseySelectorMediator : Mediator<JerseySelectorView>
{
    [Inject] public SelectJerseyNextKitSignal SelectJerseyNextKitSignal { get; set; } = null!;
    [Inject] public ShowFieldPlayerPreviewSignal ShowFieldPlayerPreviewSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(ShowFieldPlayerPreviewSignal, View.Render);
        Listen(View.advanceSignal, SelectJerseyNextKitSignal.Dispatch);
    }
}
