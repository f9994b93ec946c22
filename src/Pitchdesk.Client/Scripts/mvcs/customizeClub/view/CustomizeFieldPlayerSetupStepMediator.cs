/*
 * Passes each previewed player to the step's view and writes the finished CustomPlayerData into
 * the set-up, where the kit step later reads the player's id.
 */
using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.view;

/// <summary>Hands the previewed player to the step and stores the finished one.</summary>
public sealed class CustomizeFieldPlayerSetupStepMediator
    : AbstractCustomizeClubStepMediator<CustomPlayerData, CustomizeFieldPlayerSetupStepView>
{
    [Inject] public ShowFieldPlayerPreviewSignal ShowFieldPlayerPreviewSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        // Each preview replaces the view's player, but only the first one draws a random name.
        Listen(ShowFieldPlayerPreviewSignal, View.SetData);
    }

    protected override void OnDataUpdated(CustomPlayerData value)
    {
        Setup.fieldPlayer = value;
        base.OnDataUpdated(value);
    }
}
