/*
 * Checks the computer opponent's panel from its empty state to the start of a match. The single
 * test builds the view by hand, launches it in a small context and plays the server's part: it
 * records the load request and then dispatches an opponent through NpcOpponentUpdatedSignal. The
 * view and LeaderBoardNpcMediator meet through the signals bound in NpcContext.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.leaderboard.config;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.api;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.impl;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using com.brambleworks.pitchdesk.mvcs.leaderboard.view;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace Pitchdesk.Client.Tests.Competitions;

/// <summary>The panel of a computer opponent from the board, which no screen carries.</summary>
public sealed class NpcPanelTests : EngineTest
{
    [Fact]
    public void Without_an_opponent_the_panel_is_empty_and_asks_for_one_then_shows_it_and_offers_its_match()
    {
        var context = new NpcContext();
        SceneObject.Create("Screen").AddComponent<ContextView>().MapContext(context);
        var asked = new List<int>();
        // Listens before the launch, because the request goes out while the panel starts up.
        context.Get<LoadNpcOpponentSignal>().AddListener(asked.Add);
        var view = new LeaderBoardNpcView
        {
            logo = Kit.Crest("Crest", out var crest).GetComponentInChildren<com.brambleworks.pitchdesk.mvcs.club.view.ClubLogoRenderer>()!,
            clubName = Label(),
            rankingPoints = Label(),
            top11 = Label(),
            startButton = Spawn(new Pitchdesk.Widgets.Button()),
        };
        Kit.Root("Root", Kit.Area("Panel").With(view)).AttachTo(context.ContextView.SceneObject);
        context.Launch();
        RunFrames();

        Assert.Equal([5], asked);
        // With no opponent loaded, both the name and the button have to be hidden.
        Assert.False(view.clubName.SceneObject.ActiveSelf || view.startButton.SceneObject.ActiveSelf);

        var rival = new LeaderBoardEntryVO { clubId = "npc1", clubName = "Rival FC", currentScore = 120, scoreHistory = [30], bestElevenFieldPlayers = 71.4f };
        context.Get<NpcOpponentUpdatedSignal>().Dispatch(rival);
        // The points are the current score plus the past seasons, 120 + 30 = 150. No frame runs
        // after the dispatch, so the panel has to fill in at once.
        Assert.Equal(("Rival FC", "150", "71.4"), (view.clubName.Text, view.rankingPoints.Text, view.top11.Text));
        Assert.True(view.startButton.SceneObject.ActiveSelf && crest.Data?.isNpc == true);

        LeaderBoardEntryVO? started = null;
        view.startMatchSignal.AddListener(entry => started = entry);
        ((Pitchdesk.Widgets.IClickHandler)view.startButton).OnClick();
        // The start signal must hand on the same entry that was dispatched, not a copy.
        Assert.Same(rival, started);
    }

    private static Pitchdesk.Widgets.Label Label() => Spawn(new Pitchdesk.Widgets.Label(Typography.Body.Style));

    private sealed class NpcContext : Context
    {
        protected override void MapBindings()
        {
            Local.BindSingleton<ILeaderBoardModel, LeaderBoardModel>();
            // An empty league model is enough here, as the test sets no league.
            Local.BindValue<ILeagueModel>(new LeagueModel());
            Local.BindSingleton<LoadNpcOpponentSignal>();
            Local.BindSingleton<NpcOpponentUpdatedSignal>();
            Mediate<LeaderBoardNpcView, LeaderBoardNpcMediator>();
        }
    }
}
