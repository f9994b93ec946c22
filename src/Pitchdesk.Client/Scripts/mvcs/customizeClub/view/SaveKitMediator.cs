/*
 * Tracks the kit worn in the preview and enables the save button while it differs from the club's
 * own. Saving sends an edit request that carries the club's current name, crest and colours along
 * with the kit. When ClubChangedSignal arrives, the comparison runs again and a message is shown.
 */
using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.editClub.config;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using ProtoKit = Generated.Tallis.Modules.Club.Kit;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.view;

/// <summary>Saves the kit that is being tried on, as long as it differs from the club's.</summary>
public sealed class SaveKitMediator : Mediator<SaveKitView>
{
    private ProtoKit? _kit;

    [Inject] public ShowFieldPlayerPreviewSignal ShowFieldPlayerPreviewSignal { get; set; } = null!;
    [Inject] public EditClubSignal EditClubSignal { get; set; } = null!;
    [Inject] public ClubChangedSignal ClubChangedSignal { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(ShowFieldPlayerPreviewSignal, player => TryOn(player.club?.kit));
        Listen(View.saveSignal, Save);
        Listen(ClubChangedSignal, OnSaved);
        // Until a player is previewed, the club's own kit counts as the one tried on, so there is
        // nothing to save.
        TryOn(ClubModel.MyClub.kit);
    }

    private void TryOn(ProtoKit? kit)
    {
        _kit = kit;
        // The static Equals accepts null on either side, so two missing kits count as equal.
        View.saveButton.Interactable = !Equals(kit, ClubModel.MyClub.kit);
    }

    private void Save()
    {
        var club = ClubModel.MyClub;
        EditClubSignal.Dispatch(new CreateClubVo
        {
            clubName = club.name,
            logoName = club.logoName,
            primaryLogoColor = club.primaryLogoColor,
            logoTint = club.logoTintData,
            kit = _kit,
        });
    }

    private void OnSaved()
    {
        // The kit is the same, but the club's may have changed, so the button's state is worked
        // out again.
        TryOn(_kit);
        UiMessageFactory.ShowDefaultInfoMessage(VellLocalization.Get("toast_kit_updated_body"), VellLocalization.Get("toast_club_edited_headline"));
    }
}
