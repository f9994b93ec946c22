/*
 * Runs hand-made tutorial steps on the real home screen and checks both what the player sees and
 * which signals the game sends. Step builds a step, Link joins two, and Run wraps the chain in a
 * tutorial and a sequence and dispatches the start signal; the home tile test builds its own chain
 * instead. Links and listeners have to be in place before Run. The choice, reward and paged tests
 * play their sequence to its end, so they first tell the game to tolerate the server's refusal.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;
using com.brambleworks.pitchdesk.mvcs.overlay.view.tutorial;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.Journeys;

/// <summary>How the steps of a tutorial look and answer on the real screens: cover, hand, text box and choices.</summary>
public class TutorialStepJourneys : Journey
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each one starts from the home screen.
    /// </summary>
    public TutorialStepJourneys() => EnterHome();

    [Fact]
    public void ACoveredScreenTakesOnlyTheClickInsideTheHole()
    {
        // Cover and pointer name the same control, so the hole and the hand are both at SetLineup.
        Run(Step(TutorialStepVariant.FullTopRight, "home_set_lineup", cover: new CoverVO { revealedPath = "SetLineup" }, pointer: "SetLineup"));
        Game.Advance(1);
        Game.Wait("Steps/Box/Body");

        // LeagueTable lies outside the hole. Clicking at a screen position leaves it to the cover
        // whether the tile beneath is reached, and the hand must still be there afterwards.
        Game.ClickAt(CentreOf("LeagueTable"));
        Game.Advance(1);
        Assert.Null(Scenes.Find("LeagueContext"));
        Assert.True(Scenes.Find("TutorialPointer")!.ActiveInHierarchy);

        Game.ClickAt(CentreOf("SetLineup"));
        Game.Wait("Pitch/Slot10");
    }

    [Fact]
    public void TheTextTypesAndContinueFollowsTheLastLetterAndFinishesTheStep()
    {
        var first = Step(TutorialStepVariant.FullBottomLeft, "inventory_category_boost_description", character: CharacterNames.ClubPresident);
        var second = Step(TutorialStepVariant.FullBottomLeft, "home_set_lineup");
        // Run follows nextStep to collect the steps, so the link has to exist before it is called.
        Link(first, second);
        Run(first);
        Game.Wait("Steps/Box/Body");
        // A tenth of a second is too short for the whole text, which leaves the box caught in the
        // middle of typing.
        Game.Advance(0.1);

        var body = Game.Wait("Steps/Box/Body").GetComponent<Label>()!;
        // The upper bound is one less than the letter count: a fully typed text would fail here.
        Assert.InRange(body.VisibleLetters, 0, body.LetterCount - 1);
        Assert.False(Game.Wait("Steps/Box").Parent!.GetComponent<UITutorialStep>()!.ContinueShown);
        Assert.Equal("WALTER ASHGROVE", Game.TextOf("Steps/Box/Name").ToUpperInvariant());

        Play("click Steps/Box/Continue");
        var box = Game.Wait("Steps/Box");
        Game.WaitUntil(() => Game.TextOf("Steps/Box/Body").Contains("lineup", StringComparison.OrdinalIgnoreCase), "the second step");
        // The box was fetched before the second text was seen, so the same object here means that
        // one box serves both steps instead of being built again.
        Assert.Same(box, Game.Wait("Steps/Box"));
    }

    [Fact]
    public void APickedChoiceShowsItsReactionAndIsReported()
    {
        ExpectTheEndToBeRefused();
        var picked = new List<ChoiceVO>();
        Get<AddChoiceSignal>().AddListener(picked.Add);
        var step = Step(TutorialStepVariant.ChoiceTs, "home_set_lineup", character: CharacterNames.ClubPresident);
        // Answers are numbered from zero: "first" is Choice0 and "second" is Choice1, the only one
        // with a reaction. With two choices there must be no visible Choice2, whether it is
        // missing or merely inactive.
        step.choices = [new ChoiceVO { id = "first", locaKey = "overlay_great" }, new ChoiceVO { id = "second", locaKey = "overlay_continue", reactionLocaKey = "overlay_collect" }];
        Run(step);
        Game.Wait("Steps/Box/Answers/Choice1");
        Assert.False(Scenes.Find("Steps/Box/Answers/Choice2")?.ActiveInHierarchy ?? false);

        Play("click Choice1");
        Game.Wait("Steps/Box/Reaction");
        Assert.Equal("Collect", Game.TextOf("Steps/Box/Reaction/Reaction"));
        // The reaction's card stands under the picked answer, edge to edge with it, inside the question's box.
        Game.Advance(1);
        var box = Game.Wait("Steps/Box");
        var (answer, reaction, question) = (RectOf("Steps/Box/Answers/Choice1"), box.FindChild("Reaction")!.GetComponent<Widget>()!.ScreenRect, box.FindChild("Background")!.GetComponent<Widget>()!.ScreenRect);
        // Both edges must match exactly, so a card that is merely centred under the answer but
        // wider or narrower fails.
        Assert.Equal((answer.XMin, answer.XMax), (reaction.XMin, reaction.XMax));
        Assert.InRange(reaction.XMax, question.XMin, question.XMax);
        // Single also fails if the pick was reported twice.
        Assert.Equal("second", Assert.Single(picked).id);
        Play("click Steps/Box/Continue");
        Game.WaitGone("Steps/Box");
    }

    [Fact]
    public void ANewspaperNamesTheClubHoldsTheScreenAndHandsOverToItsStep()
    {
        // The made-up headline carries a placeholder, so the check below can tell that the club's
        // own name was put in its place.
        VellLocalization.dictionary["view_test_headline"] = ["%clubName% appoints a new manager"];
        var step = Step(TutorialStepVariant.FullTopRight, "home_set_lineup", character: CharacterNames.ClubPresident);
        Run(step, new NewsContentVO { locaKeyHeadline = "view_test_headline", locaKeyBody = "inventory_category_boost_description", progress = 0.2f });

        Game.Wait("StoryNewspaper/Close");
        Assert.Contains($"{Get<IClubModel>().MyClub.name} appoints", Game.TextOf("StoryNewspaper/Headline"));
        // While the paper is up, the step waits behind it and a click on the league table opens
        // nothing.
        Assert.False(Game.IsVisible("Steps/Box"));
        Game.ClickAt(CentreOf("LeagueTable"));
        Game.Advance(1);
        Assert.Null(Scenes.Find("LeagueContext"));

        Play("click StoryNewspaper/Close");
        Game.WaitGone("StoryNewspaper");
        Game.Wait("Steps/Box/Body");
        // The blocker's own flag is read because its parent stays in the scene after the paper has
        // gone; left active, it could go on holding the screen.
        Assert.False(Scenes.Find("TutorialNewspaper")!.FindChild("NewsBlocker")!.ActiveSelf);
        Assert.True(Game.IsVisible("SetLineup"));
    }

    [Fact]
    public void ARewardStepPaysOnceAndGoesOnWhenCollected()
    {
        ExpectTheEndToBeRefused();
        var read = new List<TutorialStepVO>();
        Get<TutorialStepReadSignal>().AddListener(read.Add);
        VellLocalization.dictionary["view_test_reward_headline"] = ["Well done"];
        VellLocalization.dictionary["view_test_reward"] = ["Your first chapter is done."];
        var step = Step(TutorialStepVariant.RewardTs, "view_test_reward");
        // The rewards belong to the sequence, not to the step, and the reward step shows them from
        // there.
        Run(step, rewards: [new RewardVO { currency1 = 500_000, currency2 = 20 }]);

        Game.Wait("TutorialRewardOverlay/Collect");
        // Only the leading digits of 500,000 are looked for, so the test does not depend on how
        // the amount is shortened or grouped.
        Assert.Contains("500", Game.TextOf("TutorialRewardOverlay/Amount"));
        Assert.True(Game.IsVisible("TutorialRewardOverlay/Reward/Icon"));
        Play("click TutorialRewardOverlay/Collect");
        Game.WaitGone("TutorialRewardOverlay");
        // The extra second gives a second report time to arrive, which Single would then catch.
        Game.Advance(1);
        Assert.Same(step, Assert.Single(read));
    }

    [Fact]
    public void APagedStepTurnsOnePageASecondAndClosesOnlyFromItsLastPage()
    {
        ExpectTheEndToBeRefused();
        var read = new List<TutorialStepVO>();
        Get<TutorialStepReadSignal>().AddListener(read.Add);
        var step = Step(TutorialStepVariant.OverlayTs, "home_set_lineup");
        step.overlayName = "TutorialPagesOverlay";
        Run(step);

        Game.Wait("TutorialPagesOverlay/Next");
        // No rewards were passed to Run, so this label tells the player whether more pages follow.
        Assert.Equal("There's more", Game.TextOf("TutorialPagesOverlay/NoReward"));
        Game.Click("TutorialPagesOverlay/Next");
        // The second click comes while the page is still turning and must be ignored. Pages count
        // from zero, so after both clicks Page is 1, not 2.
        Game.ClickAt(CentreOf("TutorialPagesOverlay/Next"));
        Game.Advance(1.5);
        Assert.Equal(1, Game.Wait("TutorialPagesOverlay").GetComponent<TutorialOverlayView>()!.Page);
        // Escape must not close the overlay before its last page.
        Play("key Escape");
        Game.Advance(1);
        Assert.True(Game.IsVisible("TutorialPagesOverlay"));

        Play("click TutorialPagesOverlay/Next");
        Game.Advance(1.5);
        Assert.Equal("That's all for now", Game.TextOf("TutorialPagesOverlay/NoReward"));
        // On the last page the same button closes the overlay, and only then is the step reported
        // as read.
        Play("click TutorialPagesOverlay/Next");
        Game.WaitGone("TutorialPagesOverlay");
        Game.Advance(1);
        Assert.Same(step, Assert.Single(read));
    }

    [Fact]
    public void TheHomeTileCountsTheRunningChainAndShowsTheNextReward()
    {
        // The chain runs 0 to 1 to 2. Starting chain[1] makes it the second of three, hence "2/3"
        // on the tile.
        var chain = Enumerable.Range(0, 3).Select(index => new TutorialSequenceVO { id = new ObjectId($"tile_test_{index}"), updateTimeStamp = 1 }).ToList();
        (chain[0].nextSequence, chain[1].nextSequence) = (chain[1], chain[2]);
        // Only the last sequence pays, so the tile has to look past the running one to find the
        // 500.
        chain[2].rewards = [new RewardVO { currency2 = 500 }];
        // The start signal names just chain[1]; adding all three to the model first makes the rest
        // of the chain known to the game.
        Get<IModel<TutorialSequenceVO>>().Add(chain);
        // The hole is at the tile itself, so the cover is not what keeps taps off it: the tile's
        // own control has to be unusable.
        var step = Step(TutorialStepVariant.FullTopRight, "home_set_lineup", cover: new CoverVO { revealedPath = "TutorialTile" });
        // Run would wrap the step in a fresh sequence outside the chain, so the links between
        // step, tutorial and sequence are set by hand.
        var tutorial = new TutorialVO { id = new ObjectId("tile_test_1_0"), steps = [step], sequence = chain[1] };
        (step.tutorial, chain[1].tutorials) = (tutorial, [tutorial]);

        Get<StartTutorialSequenceSignal>().Dispatch(chain[1]);
        Game.Wait("Steps/Box/Body");
        Game.Wait("TutorialTile");
        Assert.Equal("Next lesson · 2/3", Game.TextOf("TutorialTile/Progress"));
        Assert.Equal("500", Game.TextOf("TutorialTile/Amount"));

        // While the lesson runs, the tile takes no tap.
        Assert.False(Game.Wait("TutorialTile").GetComponent<Control>()!.IsUsable);
        Assert.Same(chain[1], Get<ITutorialModel>().TutorialInstance.currentSequence);
    }

    private Vector2 CentreOf(string target) => RectOf(target).Center;

    private Rect RectOf(string target) => Game.Wait(target).GetComponent<Widget>()!.ScreenRect;

    /// <summary>
    /// Parts that are not asked for stay null, and UnknownCharacter means no speaker. The id is
    /// made of variant and text, so two steps of one tutorial need to differ in at least one of
    /// them.
    /// </summary>
    private static TutorialStepVO Step(
        TutorialStepVariant variant, string text, CoverVO? cover = null, string? pointer = null, CharacterNames character = CharacterNames.UnknownCharacter) => new()
        {
            id = new ObjectId($"step_{variant}_{text}"),
            variant = variant,
            locaKey = text,
            cover = cover,
            pointer = pointer is null ? null : new PointerVO { targets = [new PointerTargetVO(pointer)] },
            character = character == CharacterNames.UnknownCharacter ? null : new Character { Name = character, PortraitType = CharacterPortraitTypes.FullHeight },
        };

    private static void Link(TutorialStepVO first, TutorialStepVO second) => first.nextStep = second;

    // The server knows no sequence made up here, and refuses to note it finished.
    private void ExpectTheEndToBeRefused() => Game.Tolerate(GameCode.NotFound);

    /// <summary>
    /// Starts a tutorial from its first step. The list begins with that step and the loop adds each
    /// nextStep until there is none, so first linked to second gives two steps; a chain that leads
    /// back to itself would never end.
    /// </summary>
    private void Run(TutorialStepVO first, NewsContentVO? news = null, List<RewardVO>? rewards = null)
    {
        var tutorial = new TutorialVO { id = new ObjectId("view_test_0"), steps = [first], news = news };
        for (var step = first; step.nextStep is { } next; step = next)
        {
            tutorial.steps.Add(next);
        }

        // Steps, tutorial and sequence refer to each other, and these links must be complete
        // before the signal hands the sequence to the game.
        tutorial.steps.ForEach(step => step.tutorial = tutorial);
        tutorial.sequence = new TutorialSequenceVO { id = new ObjectId("view_test"), tutorials = [tutorial], rewards = rewards };
        Get<StartTutorialSequenceSignal>().Dispatch(tutorial.sequence);
        // Lets the game act on the signal before the test looks at the screen.
        Game.RunFrames();
    }
}
