/*
 * Connects the preview cards with the rest of the tutorial code. When a menu change starts, it
 * asks the tutorial model for the screen's Preview sequences and has the view render each; when a
 * card is pressed, the view's startSignal brings the id back here, and the sequence is started.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view;

/// <summary>Offers the screen's preview tutorials as it comes up, and starts the one whose card is pressed.</summary>
public sealed class ContextTutorialPreviewMediator : Mediator<ContextTutorialPreviewView>
{
    [Inject] public MenuChangeStartedSignal MenuChangeStartedSignal { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public StartTutorialSequenceByIdSignal StartTutorialSequenceByIdSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(MenuChangeStartedSignal, OnMenuChangeStarted);
        Listen(View.startSignal, OnStart);
    }

    private void OnMenuChangeStarted(ContentChangedData? change)
    {
        // No cards are offered during a running sequence or in mock data mode.
        if (TutorialModel.TutorialInstance?.currentSequence is not null || TutorialModel.MockDataMode
            || change is null || (change.screenTemplate is null && change.menuObject is null))
        {
            return;
        }

        // The screen's template names the context if there is one, otherwise the menu object; the
        // check above ensures that one of them exists.
        var context = change.screenTemplate?.Name ?? change.menuObject!.Name;
        TutorialModel.GetValidTutorialsByContext(context, TutorialStartMode.Preview).ForEach(View.Render);
    }

    private void OnStart(ObjectId id)
    {
        // The card goes first, so it is no longer on the screen when its tutorial starts.
        View.Clear(id);
        StartTutorialSequenceByIdSignal.Dispatch(id);
    }
}
