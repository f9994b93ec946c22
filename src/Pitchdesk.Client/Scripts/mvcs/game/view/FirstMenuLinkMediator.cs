/*
 * Requests the home screen, either one frame after registration when the view has autoSpawn set,
 * or the first time the view's ShowContentSignal fires. Both ways end in SpawnFirstScreen, which
 * dispatches the screen request and then the current tutorial instance.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>Asks for the first screen of the game scene, once.</summary>
public sealed class FirstMenuLinkMediator : Mediator<FirstMenuLinkView>
{
    private const float DelaySeconds = 0.5f;

    [Inject] public SwitchMenuSignal SwitchMenuSignal { get; set; } = null!;
    [Inject] public TutorialInstanceUpdatedSignal TutorialInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;

    protected override void OnRegister()
    {
        if (View.autoSpawn)
        {
            StartRoutine(SpawnNextFrame());
        }
        else
        {
            // AddOnce lets repeated signals open the screen a single time, and the removal covers
            // a mediator that goes before the signal has fired.
            View.ShowContentSignal.AddOnce(SpawnFirstScreen);
            WhenRemoved(() => View.ShowContentSignal.RemoveListener(SpawnFirstScreen));
        }
    }

    private IEnumerator SpawnNextFrame()
    {
        yield return Wait.NextFrame;
        SpawnFirstScreen();
    }

    private void SpawnFirstScreen()
    {
        // With addToQueue set, MenuContentMediator keeps the request while another change is
        // running instead of dropping it.
        SwitchMenuSignal.Dispatch(new ContentChangeData
        {
            name = MenuLinkView.RequestName,
            screenTemplate = View.homeContext,
            subScreen = HomePages.Home,
            previousSubScreen = "",
            firstContext = true,
            delay = DelaySeconds,
            addToQueue = true,
        });
        TutorialInstanceUpdatedSignal.Dispatch(TutorialModel.TutorialInstance);
    }
}
