/*
 * Opens the club founding screen through the menu link on either of two signals. A direct request
 * counts only while no tutorial sequence runs; the end of a tutorial counts only if the club's
 * name is still empty.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>A link to the founding of a club.</summary>
public sealed class ClubCreationRequireView : MenuLinkView;

/// <summary>Sends the player to found a club when the first tutorial ends and the club still has no name.</summary>
public sealed class ClubCreationRequireMediator : MenuLinkMediator
{
    [Inject] public ClubCreateionRequiredSignal ClubCreateionRequiredSignal { get; set; } = null!;
    [Inject] public TutorialFinishedSignal TutorialFinishedSignal { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;

    protected override void OnRegister()
    {
        // The sequence is read when the signal arrives, not at registration, so the answer fits
        // the moment of the request.
        Listen(ClubCreateionRequiredSignal, () => OpenIf(TutorialModel.TutorialInstance.currentSequence is null));
        TutorialFinishedSignal.AddOnce(OnTutorialFinished);
        // AddOnce removes the handler only after it has fired. If the mediator goes first, this
        // removal keeps the handler from calling a view that is gone.
        WhenRemoved(() => TutorialFinishedSignal.RemoveListener(OnTutorialFinished));
        base.OnRegister();
    }

    private void OnTutorialFinished(TutorialInstanceVO instance) => OpenIf(ClubModel.MyClub.name.Length == 0);

    private void OpenIf(bool isRequired)
    {
        if (isRequired)
        {
            View.ShowContent();
        }
    }
}
