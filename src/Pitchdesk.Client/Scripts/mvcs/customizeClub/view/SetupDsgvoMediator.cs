using com.brambleworks.pitchdesk.mvcs.player.config;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.view;

/// <summary>Records the consent, and skips the step for a player who has given it already.</summary>
public sealed class SetupDsgvoMediator : AbstractCustomizeClubStepMediator<bool, SetupDsgvoView>
{
    [Inject] public DsgvoAcceptedSignal DsgvoAcceptedSignal { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;

    // Not on registration: the next step needs the set-up data, which arrives after that.
    protected override void OnStart()
    {
        if (PlayerModel.MyPlayer.dsgvoState.accepted)
        {
            View.validationSignal.RemoveListener(OnValidateSignal);
            View.Shutdown();

            // Given once, the consent is not asked again: the next step is the first.
            if (View.nextStep?.GetComponent<ClubSetupStepView>() is { } next)
            {
                next.previousStep = null;
            }
        }
    }

    protected override void OnValidateSignal(bool value)
    {
        // A player who stepped back to the consent he gave in this wizard goes on without giving it twice.
        if (!PlayerModel.MyPlayer.dsgvoState.accepted)
        {
            DsgvoAcceptedSignal.Dispatch();
        }

        base.OnValidateSignal(value);
    }
}
