/*
 * Routes a competition invite by the tutorial's state: outside mock data mode it is dispatched for
 * acceptance at once, otherwise the player gets a message and the invite is stored.
 */
using com.brambleworks.pitchdesk.mvcs.competition.config;
using com.brambleworks.pitchdesk.mvcs.deeplinking.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.deeplinking.controller;

/// <summary>Hands an invite on, or keeps it until the tutorial has let go of the club.</summary>
public sealed class DeepLinkAcceptCompetitionInviteCommand : Command
{
    [Inject] public DeepLinkCompetitionInviteVO Invite { get; set; } = null!;
    [Inject] public AcceptCompetitionInviteSignal AcceptSignal { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;

    public override void Execute()
    {
        if (!TutorialModel.MockDataMode)
        {
            AcceptSignal.Dispatch(Invite);
            return;
        }

        UiMessageFactory.ShowDefaultInfoMessage(VellLocalization.Get("competition_invite_please_complete_tutorial"));
        // Stored on the type, not on this command, so the invite outlasts the command's run.
        DeepLinkCompetitionInviteVO.CachedInstance = Invite;
    }
}
