/*
 * Turns a page reaching the centre into a lookup of the valid Auto sequences for that page, and
 * dispatches what it finds to be queued.
 */
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view;

/// <summary>Queues the tips of a home page when the manager scrolls it to the centre.</summary>
public sealed class CenterContextTutorialMediator : Mediator<CenterContextTutorialView>
{
    public const string ContextPrefix = "Home/";

    [Inject] public EnqueueTutorialsSignal EnqueueTutorialsSignal { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;

    protected override void OnRegister() => Listen(View.CenterSignal, OnCenter);

    private void OnCenter(SceneObject page)
    {
        // A page named Squad is looked up as Home/Squad. The pattern matches only a list with at
        // least one entry, so no signal goes out for a page without tips.
        if (TutorialModel.GetValidTutorialsByContext(ContextPrefix + page.Name, TutorialStartMode.Auto) is [_, ..] sequences)
        {
            EnqueueTutorialsSignal.Dispatch(sequences, false);
        }
    }
}
