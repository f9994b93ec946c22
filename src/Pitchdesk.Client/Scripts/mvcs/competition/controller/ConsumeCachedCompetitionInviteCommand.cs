/*
 * Takes the cached invite, if there is one, and dispatches it like an invite whose link has just
 * been opened.
 */
using com.brambleworks.pitchdesk.mvcs.competition.config;
using com.brambleworks.pitchdesk.mvcs.deeplinking.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.competition.controller;

/// <summary>Hands on an invite that arrived while the tutorial was running.</summary>
public sealed class ConsumeCachedCompetitionInviteCommand : Command
{
    [Inject] public DeepLinkAcceptCompetitionInviteSignal DeepLinkAcceptCompetitionInviteSignal { get; set; } = null!;

    public override void Execute()
    {
        if (DeepLinkCompetitionInviteVO.CachedInstance is { } invite)
        {
            // Cleared before the dispatch, so that a listener that leads back here does not find
            // the same invite again.
            DeepLinkCompetitionInviteVO.CachedInstance = null;
            DeepLinkAcceptCompetitionInviteSignal.Dispatch(invite);
        }
    }
}
