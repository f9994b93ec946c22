/*
 * Passes the tutorial instance to the view, once on registering, so that the view is right before
 * any update comes, and then again with each update signal.
 */
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view;

public sealed class TutorialStateMediator : Mediator<TutorialStateView>
{
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public TutorialInstanceUpdatedSignal UpdateSiganel { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(UpdateSiganel, View.UpdateTutorialInstance);
        View.UpdateTutorialInstance(TutorialModel.TutorialInstance);
    }
}
