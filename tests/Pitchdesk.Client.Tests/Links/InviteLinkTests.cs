/*
 * Checks that a competition invite opened during the tutorial is kept and delivered afterwards.
 * The accepting command stores the invite in the static CachedInstance while the tutorial runs,
 * and the consuming command sends it out again through the deep link signal. That signal is wired
 * back to the accepting command, which now passes it on.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.competition.config;
using com.brambleworks.pitchdesk.mvcs.competition.controller;
using com.brambleworks.pitchdesk.mvcs.deeplinking.controller;
using com.brambleworks.pitchdesk.mvcs.deeplinking.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.impl;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Tests.Links;

public sealed class InviteLinkTests : EngineTest
{
    [Fact]
    public void AnInviteDuringTheTutorialWaitsForItsEndAndTheLastOneWins()
    {
        TranslationLoader.LoadBuiltIn();
        var sequences = new BaseModel<TutorialSequenceVO>();
        // This one entry is what makes the tutorial count as running; removing it below ends it.
        sequences.Add(new TutorialSequenceVO { id = ObjectId.Random(), updateTimeStamp = 1, mockDataMode = true });
        var tutorial = new TutorialModel { TutorialSequenceModel = sequences };
        var accept = new AcceptCompetitionInviteSignal();
        var accepted = new List<string>();
        accept.AddListener(invite => accepted.Add(invite.inviteId));
        var relink = new DeepLinkAcceptCompetitionInviteSignal();
        relink.AddListener(invite => Open(invite));

        Open(new DeepLinkCompetitionInviteVO("host", "first"));
        // There is room for one waiting invite, so "second" replaces "first".
        Open(new DeepLinkCompetitionInviteVO("host", "second"));
        Assert.Empty(accepted);
        Assert.Equal("second", DeepLinkCompetitionInviteVO.CachedInstance?.inviteId);

        // The tutorial has to end before the cache is consumed, because the invite passes through
        // the same tutorial check again.
        sequences.RemoveAll();
        new ConsumeCachedCompetitionInviteCommand { DeepLinkAcceptCompetitionInviteSignal = relink }.Execute();
        // The repeated call finds the cache empty and must not accept "second" twice.
        new ConsumeCachedCompetitionInviteCommand { DeepLinkAcceptCompetitionInviteSignal = relink }.Execute();
        Assert.Equal(["second"], accepted);
        Assert.Null(DeepLinkCompetitionInviteVO.CachedInstance);

        void Open(DeepLinkCompetitionInviteVO invite) =>
            new DeepLinkAcceptCompetitionInviteCommand { Invite = invite, AcceptSignal = accept, TutorialModel = tutorial }.Execute();
    }
}
