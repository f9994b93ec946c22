/*
 * Drives the start of the tutorial as a player would: a club is founded, the newspaper is closed
 * with Escape, the president's welcome is typed out and his question is answered. The steps share
 * one running game and must keep their order, since most wait for what an earlier one brought up.
 * On the way it checks that neither a tap nor Escape gets round the tutorial.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Journeys;

/// <summary>A manager founds a club and is welcomed by the story: the newspaper, the president and his question.</summary>
public class TutorialWelcomeJourneys : TutorialJourney
{
    [Fact]
    public void TheNewspaperNamesTheNewClubThePresidentSpeaksAndTheAnswerHasItsReaction()
    {
        FoundClub();

        Game.Wait("StoryNewspaper/Close");
        Assert.Equal("HARBOUR TOWN IS BORN", Game.TextOf("StoryNewspaper/Headline").ToUpperInvariant());
        Assert.Equal("Harbour Town", Get<IClubModel>().MyClub.name);
        Play("key Escape");
        Game.WaitGone("StoryNewspaper");

        var body = Game.Wait("Steps/Box/Body").GetComponent<Label>()!;
        // Catches the text part way, with some letters shown and some still to come; a label
        // showing its full text would not pass.
        Game.WaitUntil(() => body.VisibleLetters is > 0 and < int.MaxValue && body.VisibleLetters < body.LetterCount, "the president's words to type");
        Assert.Contains("Welcome to Harbour Town, manager!", body.Text);
        Assert.Equal("WALTER ASHGROVE", Game.TextOf("Steps/Box/Name").ToUpperInvariant());

        // The place is clicked rather than the button's name, because a click by name waits for
        // whatever covers its target to go.
        var covered = Game.Wait("Header/MenuButton").GetComponent<Widget>()!.ScreenRect.Center;
        Assert.Equal("TutorialCover", WidgetScene.HitTest(covered)?.Name);
        Game.ClickAt(covered);
        Game.Advance(1);
        Assert.False(Game.IsVisible("SideMenu"));

        Play("click Steps/Box/Continue");
        Game.Wait("Steps/Box/Answers/Choice1");
        // Escape closed the newspaper, but here it must neither drop the question nor bring up a
        // decision dialog.
        Play("key Escape");
        Game.Advance(1);
        Assert.True(Game.IsVisible("Steps/Box/Answers/Choice1"));
        Assert.False(Game.IsVisible("DecisionDialog"));
        Assert.False(Game.IsVisible("Steps/Box/Continue"));
        Play("click \"No, I will look myself\"");
        Play("expect As you like. Then check in often!");
        Play("click Steps/Box/Continue");
        Game.WaitGone("Steps/Box/Answers");
    }
}
