/*
 * Links the colour swatches to the kit of the previewed player. Signals for the chosen part and
 * the chosen colour slot move the view's selection, and a picked colour goes the other way, into
 * the club's kit. The changed player is then shown again through the preview signal, which also
 * brings him back to this mediator and refreshes the swatches.
 */
using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using com.brambleworks.pitchdesk.mvcs.customizeClub.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.enums;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Options = com.brambleworks.pitchdesk.mvcs.characterPreview.view.ClubKitColorSelectorView.Options;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.view;

/// <summary>Writes a picked colour into the previewed player's kit, which thereby becomes a custom one.</summary>
public sealed class ClubKitColorSelectorMediator : Mediator<ClubKitColorSelectorView>
{
    private FieldPlayerVO? _fp;

    [Inject] public ShowFieldPlayerPreviewSignal ShowFieldPlayerPreviewSignal { get; set; } = null!;
    [Inject] public ClubKitComponentSelectedSignal ClubKitComponentSelectedSignal { get; set; } = null!;
    [Inject] public ClubKitColorOptionSelectedSignal ClubKitColorOptionSelectedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        // Each of these two signals changes one half of the selection and takes the other half
        // from the view, which holds both.
        Listen(ClubKitColorOptionSelectedSignal, option => Select(View.component, option));
        Listen(ClubKitComponentSelectedSignal, component => Select(component, View.option));
        Listen(ShowFieldPlayerPreviewSignal, player => View.Render(_fp = player));
        Listen(View.colorSelectedSignal, Apply);
    }

    private void Select(KitComponents component, Options option)
    {
        (View.component, View.option) = (component, option);
        View.Refresh();
    }

    private void Apply(KitComponents component, Options option, Color color)
    {
        // Until a player with a club has been shown there is no kit to paint, and the pick is
        // dropped.
        if (_fp?.club is not { } club)
        {
            return;
        }

        var paint = KitUtils.ToInternalColor(color);
        // The result is stored on the club object itself, so whoever shares that club gets the new
        // kit as well.
        club.kit = KitEditing.Change(club.kit, component, part => _ = option switch
        {
            Options.BaseColor => part.PrimaryColor = paint,
            Options.BaseColor2 => part.SecondaryColor = paint,
            _ => part.DecalColor = paint,
        });
        // This also reaches the listener above, which renders the view again. It does not loop,
        // because the view sends no colour on while it refreshes.
        ShowFieldPlayerPreviewSignal.Dispatch(_fp);
    }
}
