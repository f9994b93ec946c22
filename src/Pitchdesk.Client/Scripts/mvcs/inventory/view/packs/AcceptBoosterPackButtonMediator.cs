/*
 * Keeps the pack that was opened last and ties the accept button's view to the signals around it.
 * An opening shows the background with the button still hidden, a separate signal reveals the
 * button, and a press sends the kept pack off and runs the background backwards. The page header
 * is disabled from the opening until the press or a failure.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>Shows the accept button over an opened pack and has the content accepted when it is pressed.</summary>
public sealed class AcceptBoosterPackButtonMediator : Mediator<AcceptBoosterPackButtonView>
{
    private BoosterPackInstanceVO? _pack;

    [Inject] public BoosterPackOpenedSignal BoosterPackOpenedSignal { get; set; } = null!;
    [Inject] public OpeningBoosterPackFailed OpeningBoosterPackFailed { get; set; } = null!;
    [Inject] public DisplayAcceptBoosterPackButtonSignal DisplayAcceptBoosterPackButtonSignal { get; set; } = null!;
    [Inject] public AcceptBoosterPackContentSignal AcceptBoosterPackContentSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(BoosterPackOpenedSignal, OnOpened);
        Listen(OpeningBoosterPackFailed, _ => OnFailed());
        Listen(DisplayAcceptBoosterPackButtonSignal, View.ShowButton);
        Listen(View.clickedSignal, OnAccept);
    }

    private void OnOpened(BoosterPackInstanceVO pack)
    {
        _pack = pack;
        HeaderUtil.DisableCompleteHeader();
        View.SceneObject.SetActive(true);
        // An earlier accept may still have its closing handler waiting; left in place, it would
        // switch the view off when this forward run ends.
        View.background.OnFinished.Clear();
        View.background.Restart();
        View.ShowButton(false);
    }

    private void OnAccept()
    {
        if (_pack is null)
        {
            // Without a pack nothing is accepted, but the view still closes and the header comes
            // back, so the player is not stuck.
            Log.Exception(new InvalidOperationException("pack instance was null"));
        }
        else
        {
            AcceptBoosterPackContentSignal.Dispatch(_pack);
        }

        View.background.OnFinished.AddOnce(() => View.SceneObject.SetActive(false));
        View.background.Restart(forward: false);
        HeaderUtil.EnableCompleteHeader();
    }

    /// <summary>
    /// Closes at once, without the backward run that an accept plays.
    /// </summary>
    private void OnFailed()
    {
        View.SceneObject.SetActive(false);
        View.ShowButton(false);
        HeaderUtil.EnableCompleteHeader();
    }
}
