/*
 * Guards the handling of a link: Execute runs the checks in turn and ends in Release if all pass
 * or in Fail at the first that does not. A running tutorial, a live match and an open negotiation
 * each refuse with their own notice. Mock data mode only logs a warning, and a missing screen
 * context fails without a word.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.config;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.deeplinking.controller;

/// <summary>Lets a link change the screen only when that breaks nothing the manager is in the middle of.</summary>
public sealed class DoBaseDeepLinkValidationCommand : Command
{
    private ContextView? _context;

    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public ITutorialQueueModel TutorialQueue { get; set; } = null!;

    public override void Execute()
    {
        // Each way out of this method must end in Release or Fail to match this.
        Retain();
        if (TutorialModel.MockDataMode)
        {
            Log.Warning("A link was opened during the tutorial's first steps");
            Fail();
            return;
        }

        // GetContextView must run before the last two checks, which only read the field it fills.
        // With the field still null, both would pass.
        if (ValidateContextTutorial() && GetContextView() is not null && ValidateLiveMatch() && ValidateActiveNegotiation())
        {
            Release();
        }
        else
        {
            Fail();
        }
    }

    public bool ValidateContextTutorial() =>
        TutorialQueue.Current is null || Refuse("dialog_header_deep_link_context_tutorial", "dialog_body_deep_link_context_tutorial");

    public bool ValidateLiveMatch() =>
        _context is not LiveMatchBootstrap || Refuse("dialog_header_deep_link_live_match", "dialog_body_deep_link_live_match");

    public bool ValidateActiveNegotiation() =>
        _context is not FieldPlayerNegotiationBootstrap
        || Refuse("dialog_header_deep_link_in_negotiation_screen", "dialog_body_deep_link_in_negotiation_screen");

    /// <summary>The context view of the screen that is showing, found once.</summary>
    public ContextView? GetContextView() =>
        _context ??= MenuContentView.CurrentScreen?.GetComponentInChildren<ContextView>();

    /// <summary>
    /// Always false, so that a check can show its notice and fail in one expression.
    /// </summary>
    private static bool Refuse(string headline, string body)
    {
        Notices.Refuse(body, headline);
        return false;
    }
}
