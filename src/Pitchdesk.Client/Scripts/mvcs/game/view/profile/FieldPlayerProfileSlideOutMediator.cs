/*
 * Moves the slide-out in answer to its view's requests and to the shared signals. Fading in also
 * closes the side list, and opening a side list fades the profile out; fading out dispatches no
 * inventory signal, so the two rules do not set each other off.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>Sees to it that the sliding profile and a side list are never open together.</summary>
public sealed class FieldPlayerProfileSlideOutMediator : Mediator<FieldPlayerProfileSlideOutView>
{
    [Inject] public CloseInventoryListSignal CloseInventoryListSignal { get; set; } = null!;
    [Inject] public OpenInventoryListSignal OpenInventoryListSignal { get; set; } = null!;
    [Inject] public CloseSlideOutProfileSignal CloseSlideOutProfileSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(View.FadeInSignal, View.slideOut.FadeIn);
        Listen(View.FadeInSignal, CloseInventoryListSignal.Dispatch);
        Listen(View.FadeOutSignal, View.slideOut.FadeOut);
        Listen(CloseSlideOutProfileSignal, View.slideOut.FadeOut);
        Listen(OpenInventoryListSignal, (_, _) => View.slideOut.FadeOut());
    }
}
