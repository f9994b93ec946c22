/*
 * Connects the stage view with the preview's signals. A shown player is remembered and rendered,
 * and a camera switch or a first render announces the name of the stage in use. A change of mode
 * either asks for a star or a generated player, who then arrives through the show signal like any
 * other, or clears the current slot. When the view is set to start with a squad player, enabling
 * it shows a copy of the first one.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using Generated.Tallis.Types;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.view;

/// <summary>Puts the previewed player on the stage, and follows the preview's mode and camera.</summary>
public sealed class FieldPlayerPreviewMediator : Mediator<FieldPlayerPreviewView>
{
    /// <summary>
    /// The stage name announced last, null before the first announcement.
    /// </summary>
    private string? _camName;
    private FieldPlayerVO? _fieldPlayer;

    [Inject] public ShowFieldPlayerPreviewSignal ShowFieldPlayerPreviewSignal { get; set; } = null!;
    [Inject] public SwitchCharacterPreviewCameraSignal SwitchCharacterPreviewCameraSignal { get; set; } = null!;
    [Inject] public CameraChangedSignal CameraChangedSignal { get; set; } = null!;
    [Inject] public ShowStoryCharacterPreviewSignal ShowStoryCharacterPreviewSignal { get; set; } = null!;
    [Inject] public SwitchPreviewModeSignal SwitchPreviewModeSignal { get; set; } = null!;
    [Inject] public StarCharacterSelectedSignal StarCharacterSelectedSignal { get; set; } = null!;
    [Inject] public GetGeneratedPlayerSignal GetGeneratedPlayerSignal { get; set; } = null!;
    [Inject] public ISquadModel SquadModel { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(ShowFieldPlayerPreviewSignal, Show);
        Listen(ShowStoryCharacterPreviewSignal, _ => View.Reset());
        Listen(SwitchCharacterPreviewCameraSignal, SwitchCamera);
        // A change of slot comes back through Show, which renders the player into the slot that is
        // now current.
        Listen(SwitchPreviewModeSignal, OnModeChanged);

        // The selectors follow the slot that has become the current one.
        Listen(View.characterSelectionChangedSignal, (player, _) => ShowFieldPlayerPreviewSignal.Dispatch(player));
    }

    protected override void OnEnable()
    {
        if (View.boostrapCharacterData)
        {
            StartRoutine(ShowOwnPlayer());
        }
    }

    private IEnumerator ShowOwnPlayer()
    {
        // The screen's selectors are listening a frame later.
        yield return null;
        // Nothing is shown when there is no squad, the squad is empty or its first player has no
        // club. The clone keeps changes to the player's own fields away from the squad.
        if (SquadModel.MySquad?.fieldPlayers.FirstOrDefault()?.Clone() is FieldPlayerVO { club: { } club } player)
        {
            // He gets a copy of the club, so that what is tried on here stays here until it is saved.
            player.club = new ClubVO { id = club.id, kit = club.kit, logoName = club.logoName, logoTintData = club.logoTintData };
            ShowFieldPlayerPreviewSignal.Dispatch(player);
        }
    }

    private void Show(FieldPlayerVO player)
    {
        // The player is remembered even while the screen is inactive, because his position is used
        // later when a generated player is asked for.
        _fieldPlayer = player;
        // An inactive screen loads no stage; the view also drops its stage when it is disabled.
        if (SceneObject.ActiveInHierarchy)
        {
            View.Render(player);
            AnnounceCamera();
        }
    }

    private void SwitchCamera()
    {
        // With no player in a slot the view keeps its stage, so the name stays the same.
        View.SwitchCam();
        AnnounceCamera();
    }

    private void AnnounceCamera()
    {
        // Rendering happens after every change to the player, so the name is compared first and
        // listeners hear only of a real change of stage.
        if (View.GetActiveStageName() is var name && name != _camName)
        {
            _camName = name;
            CameraChangedSignal.Dispatch(name);
        }
    }

    private void OnModeChanged(CharacterTypes mode)
    {
        switch (mode)
        {
            case CharacterTypes.StarPlayer:
                StarCharacterSelectedSignal.Dispatch(CharacterConstants.StarAssets[0]);
                break;
            case CharacterTypes.GeneratedPlayer:
                // The new player takes the position of the one shown last, or Striker when none
                // has been shown yet.
                GetGeneratedPlayerSignal.Dispatch(_fieldPlayer?.position ?? FieldPosition.Striker);
                break;
            // Story characters and groups are not drawn by this view, so the current slot is
            // emptied.
            default:
                View.Reset();
                break;
        }
    }
}
