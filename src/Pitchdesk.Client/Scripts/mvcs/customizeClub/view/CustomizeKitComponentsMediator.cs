/*
 * Forwards the view's tab choices to the two selection signals of the context, and sets the
 * starting tabs when the first player is previewed.
 */
using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using com.brambleworks.pitchdesk.mvcs.characterPreview.view;
using com.brambleworks.pitchdesk.mvcs.customizeClub.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.enums;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.view;

/// <summary>Tells the colour selector which tabs are chosen, starting on the jersey's second colour.</summary>
public sealed class CustomizeKitComponentsMediator : Mediator<CustomizeKitComponentsView>
{
    [Inject] public ClubKitColorOptionSelectedSignal ClubKitColorOptionSelectedSignal { get; set; } = null!;
    [Inject] public ClubKitComponentSelectedSignal ClubKitComponentSelectedSignal { get; set; } = null!;
    [Inject] public ShowFieldPlayerPreviewSignal ShowFieldPlayerPreviewSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(View.componentSelectedSignal, ClubKitComponentSelectedSignal.Dispatch);
        Listen(View.optionSelectedSignal, ClubKitColorOptionSelectedSignal.Dispatch);
        // The preview signal also follows kit changes such as a new pattern, so a lasting listener
        // would throw the player back to the starting tabs each time.
        ShowFieldPlayerPreviewSignal.AddOnce(_ =>
        {
            // Sets the toggles and leaves the dispatching to the change handlers that the view put
            // on them.
            View.SetOption(ClubKitColorSelectorView.Options.BaseColor2);
            View.SetComponent(KitComponents.Jersey);
        });
    }
}
