/*
 * Checks how the menu stack answers requests to open screens, go back and queue. Tests name
 * made-up screens by letter, and Take turns a short text step into the matching signal.
 * NameTheScreens must come first, to give these screens their titles. Whether time is advanced
 * between steps decides what is tested: with a pause each change finishes, without one the
 * requests arrive during a change.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;

namespace Pitchdesk.Journeys;

public class MenuStackJourneys : Journey
{
    /// <summary>
    /// Steps are parted by spaces, and flags follow a colon. In "A B A back" the second A returns
    /// to the one already open instead of stacking another, so back leads home. In "A:blocking B
    /// back" B is never opened and A does not give way to back, whereas force does move on, to the
    /// queued B.
    /// </summary>
    [Theory]
    [InlineData("A B back", "A")]
    [InlineData("A B A back", "HomeContext")]
    [InlineData("A A back", "HomeContext")]
    [InlineData("A B:replace back", "HomeContext")]
    [InlineData("A B B:replace back", "A")]
    [InlineData("A:blocking B back", "A")]
    [InlineData("A:blocking B:queued force", "B")]
    [InlineData("A B C root", "HomeContext")]
    [InlineData("back", "HomeContext")]
    public void RequestsLeadToTheRightScreen(string steps, string screen)
    {
        EnterHome();
        NameTheScreens();
        foreach (var step in steps.Split(' '))
        {
            Take(step);
            Game.Advance(1);
        }

        Assert.Equal(screen, Menu.currentView?.Name);
    }

    [Fact]
    public void AScreenOpenedFromTheHeaderGoesBackToTheHomePageThatWasShown()
    {
        EnterHome();
        // The Right key turns home to its squad page first, so that the end can tell a remembered
        // page from the default one. Packs is opened on top of the inbox, hence two Escapes.
        Play("""
            key Right
            advance 1
            click InboxButton
            wait InboxContext
            click PacksButton
            advance 1
            key Escape
            advance 1
            key Escape
            gone InboxContext
            advance 1
            """);

        Assert.Equal((HomePages.Screen, "squad"), (Menu.currentView?.Name, Menu.CurrentPage));
    }

    [Fact]
    public void DuringAChangeOnlyQueuedRequestsAreKept()
    {
        EnterHome();
        NameTheScreens();
        var shown = new List<string?>();
        Get<MenuChangeFinishedSignal>().AddListener(change => shown.Add(change.screenTemplate?.Name));
        // No time passes between the four requests, so B, C and D all arrive while A is opening; B
        // is dropped and the queued ones follow in order.
        Array.ForEach(["A", "B", "C:queued", "D:queued"], Take);
        Game.Advance(2);
        Assert.Equal(["A", "C", "D"], shown);
    }

    [Fact]
    public void AScreenThatHasOpenedOwesACompactionThatComesWhileItStandsStill()
    {
        EnterHome();
        NameTheScreens();
        // Lets whatever is due after entering home finish first, so that the count read next can
        // grow only through screen A.
        Game.Advance(5);
        var (compactions, owed) = (Compaction.Count, (bool?)null);
        // Keeps the value at the first finished change. It stays null if the signal never comes,
        // which also fails the check.
        Get<MenuChangeFinishedSignal>().AddListener(_ => owed ??= Compaction.IsOwed);
        Take("A");
        Game.Advance(3);
        Assert.True(owed);
        Assert.False(Compaction.IsOwed);
        Assert.Equal(compactions + 1, Compaction.Count);
    }

    // The screens made up here have their titles given, as a real screen has.
    private static void NameTheScreens()
    {
        foreach (var name in (string[])["A", "B", "C", "D"])
        {
            VellLocalization.ReplaceKey($"screen_title_{name}", name);
        }
    }

    private static void Take(string step)
    {
        // The single-word commands are matched first, so no screen can be called back, force or
        // root. "B:queued" becomes the name B with one flag, and a plain "A" has none.
        switch (step.Split(':'))
        {
            case ["back" or "force"]:
                Get<SwitchMenuBackSignal>().Dispatch(step == "force");
                break;
            case ["root"]:
                Get<SwitchMenuBackAsFarAsPossibleSignal>().Dispatch(false);
                break;
            case [var name, .. var flags]:
                Get<SwitchMenuSignal>().Dispatch(new ContentChangeData
                {
                    screenTemplate = new Template(name, () => Kit.Page(name)),
                    removeCurrentFromStack = flags.Contains("replace"),
                    isBlocking = flags.Contains("blocking"),
                    addToQueue = flags.Contains("queued"),
                });
                break;
        }
    }
}
