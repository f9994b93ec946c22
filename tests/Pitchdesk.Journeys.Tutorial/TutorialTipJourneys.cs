/*
 * Plays the tips, lessons and story chapters that appear by themselves when a screen opens, a
 * match ends or the game starts. Each test enters the game, uses Reopen to wipe the named
 * sequences from the server's stored progress, and then walks the screens with Play scripts.
 * IsFinished reads the client's copy of that progress, which is why Reopen waits for the client to
 * catch up before it returns. Restarts show what outlives a session, and their secondsAway moves
 * the story's clock on.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Engine;
using Pitchdesk.LocalServer;
using Pitchdesk.Widgets;
using PlatformCode = Generated.Orvex.Errors.Code;
using TutorialRequest = Generated.Tallis.Modules.Tutorial.ClientRequestType;

namespace Pitchdesk.Journeys;

/// <summary>The tips that a screen or a moment gives once, for a club that has finished its first lessons.</summary>
public class TutorialTipJourneys : Journey
{
    /// <summary>
    /// Eight hours and one minute, 28,860 seconds: the spare minute puts a restart safely past the
    /// limit.
    /// </summary>
    private const int StoryGap = (8 * 3600) + 60;

    /// <summary>
    /// Looked up anew at each use, so after a restart it gives the model of the new session.
    /// </summary>
    private static ITutorialModel Tutorial => Get<ITutorialModel>();

    [Fact]
    public void TheCompetitionsPageExplainsItselfOnceEvenWhenTheServerFirstRefusesToNoteIt()
    {
        EnterHome();
        Reopen("tip_competitions");
        // The refusal is set up before the tip is closed, since closing it sends the request.
        // "Later" drops the dialog without sending again, which leaves the tip unfinished.
        RefuseOnce(ModuleType.Tutorial, TutorialRequest.FinishSequence, PlatformCode.Internal);
        Play("""
            click MenuButton
            click SideMenu/competitions
            expect Here the club competes
            click Box/Continue
            expect did not get word that you finished
            click "Later"
            gone DecisionDialog
            click LeagueTile
            wait LeagueContext
            """);
        Assert.False(IsFinished("tip_competitions"));

        // Not noted, the tip comes again as soon as the page does; this time the retry goes through.
        RefuseOnce(ModuleType.Tutorial, TutorialRequest.FinishSequence, PlatformCode.Internal);
        Play("""
            click BackButton
            expect Here the club competes
            click Box/Continue
            click "Send again"
            gone DecisionDialog
            gone Box/Continue
            """);
        // Only one refusal was set up, so "Send again" succeeds and the client learns that the tip
        // is finished.
        Game.WaitUntil(() => IsFinished("tip_competitions"), "the tip noted as seen");

        // A fresh session has to get its progress from the server, so a tip that stays away now
        // was really noted there. The three seconds in the script give it time to appear if it was
        // not.
        Game.Restart();
        EnterHome();
        Play("""
            click MenuButton
            click SideMenu/competitions
            advance 3
            """);
        Assert.False(Game.IsVisible("Box/Continue"));
    }

    [Fact]
    public void TheFirstExtensionIsExplainedBeforeTheTalksOpen()
    {
        EnterHome();
        Reopen("tip_contract_extension");
        // Visiting a player's profile earns a task reward, whose overlay has to be collected and
        // gone before the contract tab can be clicked.
        Play("""
            click MenuButton
            click SideMenu/squad
            click SquadTile
            wait Profile
            click "Collect"
            gone ManagerTaskRewardOverlay
            advance 1
            click contract
            """);
        // The tip is about a last season, so the player needs exactly one left and must not be
        // about to retire. A player without a contract does not match, and First throws if nobody
        // does.
        var player = Get<ISquadModel>().MySquad.fieldPlayers.First(player => player.contract?.RemainingDuration == 1 && !player.WillRetire);
        ShowInSquadList(player);
        // The first click on Extend brings only the tip; it takes a second click, once the tip is
        // closed, to open the talks.
        Play("""
            click Extend
            expect in the last season of his contract
            click Box/Continue
            gone Box/Continue
            click Extend
            wait Talks
            """);
    }

    [Fact]
    public void TheFirstMatchReportExplainsExperience()
    {
        EnterHome();
        Reopen("tip_post_match");
        // Any other club of the league will do as opponent, so the first one that is not the
        // manager's own is taken.
        Get<StartFriendlyNPCMatchSignal>().Dispatch(Get<ILeagueModel>().Current!.clubs.First(club => club.id != Me.id).id);
        // A whole match is played before the tip comes, hence the far greater patience.
        Game.WaitUntil(() => Game.IsVisible("Box/Continue"), "the tip after the match", patience: 600);
        Play("""
            expect Every match gives your players experience
            click Box/Continue
            gone Box/Continue
            wait Takings/Collect
            """);
    }

    [Fact]
    public void TheTrainingScreenOffersItsLessonOnACardThatStartsIt()
    {
        EnterHome();
        Reopen("lesson_training");
        Play("""
            click MenuButton
            click SideMenu/squad
            click TrainingTile
            wait TrainingContext
            expect How training works
            click TutorialPreview/Start
            """);
        // Each tip speaks of the session's card, and its box leaves the card in sight.
        foreach (var tip in new[] { "Each card is a session", "use up equipment", "Drag the players who need it most" })
        {
            Game.Expect(tip);
            // Measured while the tip is still open, because the click on Continue takes its box
            // away or moves the lesson on.
            Assert.False(RectOf("Steps/Box").Overlaps(RectOf("Trainings/Training0/Training")), $"The box over the card at \"{tip}\"");
            Game.Click("Box/Continue");
        }

        Game.WaitGone("Box/Continue");
        Game.WaitUntil(() => IsFinished("lesson_training"), "the lesson noted as done");
        Assert.False(Game.IsVisible("TutorialPreview"));

        // Opening the screen a second time gives the card another chance to show, and the two
        // seconds let it arrive; a finished lesson must not offer itself again.
        Play("""
            click BackButton
            gone TrainingContext
            click TrainingTile
            wait TrainingContext
            advance 2
            """);
        Assert.False(Game.IsVisible("TutorialPreview"));
    }

    [Fact]
    public void TheStoryGoesOnAtAStartOnceItsHoursHavePassed()
    {
        EnterHome();
        // Both chapters are made new at once, so that the second one is held back by its waiting
        // time alone.
        Reopen("story_first_weeks", "story_big_match");

        // The welcome is the story's first page: the next follows eight hours after it.
        Game.Restart(secondsAway: StoryGap);
        EnterGame();
        var club = Get<IClubModel>().MyClub.name;

        // What waited for the start, such as the first pack's offer, comes once the page is closed, before its lesson.
        Play($"""
            popups StoryNewspaper/Close
            expect {club} finds its feet
            click StoryNewspaper/Close
            popups
            expect The town is talking about us
            click Box/Continue
            expect keep an eye on the money
            click Box/Continue
            gone Box/Continue
            """);
        Game.WaitUntil(() => IsFinished("story_first_weeks"), "the chapter noted as read");

        // The next chapter waits eight hours after the last one.
        Game.Restart(secondsAway: StoryGap - 3600);
        EnterHome();
        Assert.False(Game.IsVisible("StoryNewspaper"));
        Game.Restart(secondsAway: 3600 + 60);
        EnterGame();

        // A player who grew while the manager was away may be announced first: the page follows his pop-up, not under it.
        Play($"""
            popups StoryNewspaper/Close
            expect All eyes on {club}
            click StoryNewspaper/Close
            popups
            expect how far can {club} go
            click Box/Continue
            expect Every match counts
            click Box/Continue
            gone Box/Continue
            """);
    }

    private Rect RectOf(string target) => Game.Wait(target).GetComponent<Widget>()!.ScreenRect;

    /// <summary>
    /// A sequence without an entry counts as not finished, which is the state Reopen leaves behind.
    /// </summary>
    private static bool IsFinished(string sequence) =>
        Tutorial.TutorialInstance.sequenceStates.TryGetValue(sequence, out var state) && state.Finished;

    // The server forgets that the manager has seen these, as if they were new to the game.
    private void Reopen(params string[] sequences)
    {
        var account = $"{Me.id}";
        var backend = Game.Server.Backend;
        // The progress is read, changed and put back within one Run on the backend, so the edit is
        // made there as one piece of work.
        backend.Run(() =>
        {
            var store = backend.Documents<TutorialServerModel>("tutorial");
            var progress = store.Get(account);
            Array.ForEach(sequences, name => progress.Sequences.Remove(name));
            store.Put(account, progress);
        });
        // The client hears of the change only later. Going on at once could meet the old state, in
        // which the tips still count as seen.
        Game.WaitUntil(() => !sequences.Any(IsFinished), "the tips to be new");
    }

    /// <summary>
    /// Scrolls the squad list until the player's row is on screen, then clicks it.
    /// </summary>
    private void ShowInSquadList(FieldPlayerVO player)
    {
        var list = Scenes.FindComponent<FieldPlayerListView>()!.list;
        for (var turn = 0; turn < 30; turn++)
        {
            // A player out of view has no row or an inactive one; both mean scrolling on.
            if (list.GetElement(player) is { ActiveInHierarchy: true } row)
            {
                Game.Click($"SquadList/{row.Name}");
                return;
            }

            // Two notches and 0.3 seconds a turn let the rows settle before the next look; 30
            // turns make about nine seconds at most.
            Game.Wheel("SquadList/Rows", 2);
            Game.Advance(0.3);
        }

        // Names the player at once, instead of leaving a later step to time out without saying
        // why.
        throw new InvalidOperationException($"{player.lastName} is not in the squad's list");
    }
}
