/*
 * Turns presses of the help button into the signals that start and end help mode, and keeps a flag
 * to know which is due. The flag also follows the finish signal, because a click on a help spot
 * ends the mode without passing through here.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.help.view;

/// <summary>Knows whether help mode is on; a change of screen ends it.</summary>
public sealed class HelpRequestMediator : Mediator<HelpRequestView>
{
    private bool _isHelpActive;

    [Inject] public HelpRequiredSignal HelpRequiredSignal { get; set; } = null!;
    [Inject] public HelpRequestFinishedSignal HelpRequestFinishedSignal { get; set; } = null!;
    [Inject] public MenuChangeStartedSignal MenuChangeStartedSignal { get; set; } = null!;
    [Inject] public TrackDesignEventSignal TrackDesignEventSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(View.showHelp, ToggleHelp);
        Listen(HelpRequestFinishedSignal, () => _isHelpActive = false);
        // Only the flag is cleared; no finish signal is sent on a change of screen.
        Listen(MenuChangeStartedSignal, _ => _isHelpActive = false);
    }

    private void ToggleHelp()
    {
        // Flipped before the dispatch, so the finish listener above merely sets false again. Only
        // switching on is tracked.
        _isHelpActive = !_isHelpActive;
        if (_isHelpActive)
        {
            HelpRequiredSignal.Dispatch();
            TrackDesignEventSignal.DispatchPairs("behaviour", new("action", "buttonClick"), new("source", "helpButton"));
        }
        else
        {
            HelpRequestFinishedSignal.Dispatch();
        }
    }
}
