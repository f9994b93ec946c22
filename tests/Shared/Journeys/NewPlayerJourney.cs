using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Drive;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Journeys;

/// <summary>
/// The journeys of a player who has just installed the game: a new profile on today's clock, the founding wizard, the
/// real pop-ups and the guided start, all played through the screens, before the journey goes on in its own area.
/// </summary>
public abstract class NewPlayerJourney : Journey
{
    /// <summary>
    /// When the club is founded: now, as for a player who starts the game today, unless PITCHDESK_FOUNDING names another
    /// moment, to play again at the hour at which a journey failed.
    /// </summary>
    protected DateTimeOffset Founding { get; } = Environment.GetEnvironmentVariable("PITCHDESK_FOUNDING") is { Length: > 0 } moment
        ? DateTimeOffset.Parse(moment, System.Globalization.CultureInfo.InvariantCulture)
        : DateTimeOffset.UtcNow;

    private static ITutorialModel Tutorial => Get<ITutorialModel>();

    /// <summary>
    /// Founds Harbour Town in the wizard, follows every lesson of the guided start as a player does, and closes the
    /// pop-ups that wait for its end, so that home stands free for the journey.
    /// </summary>
    protected void StartAsANewPlayer(Func<DriverOptions, DriverOptions>? adjust = null)
    {
        Start(options => (adjust ?? (same => same))(options with { StartsWithoutClub = true, ClockStart = Founding }));
        FoundClub();
        EnterGame();
        FollowTheGuidedStart();
        Game.ClosePopUps();

        // The last lesson leaves the stadium's card open in the city; the player closes it and turns to home's first page.
        Play("""
            key Escape
            gone BuildingHeader
            click PageDots/PageDot[0]
            """);

        // What comes at home next, such as the ready player's level-up, is the journey's to meet.
        EnterHome(closingPopUps: false);
    }

    // Each lesson is played as its box asks, by the control that its hand shows where it shows one; a pop-up that came
    // over a lesson covers what the lesson asks for, which fails the click.
    private void FollowTheGuidedStart()
    {
        // Asked whether he wants to hear from the club, he says yes, and then allows it in the device's own question.
        Game.Wait("StoryNewspaper");
        Play("""
            click StoryNewspaper/Close
            click Box/Continue
            click Choice0
            click DecisionDialog/Confirm
            click Box/Continue
            """);

        // The lineup: the player whom the hand shows goes into the empty place up front.
        Play("click Box/Continue");
        FollowTheHand();

        // The item: the tired player's profile opens the inventory, and the hand's item goes onto him.
        Play("click Box/Continue");
        FollowTheHand();
        FollowTheHand();

        // The cards: the tab and the card that the hand shows.
        Play("click Box/Continue");
        FollowTheHand();
        FollowTheHand();

        // The market: the player whom the guide names is scouted, and his talks are agreed and signed.
        Play("click Box/Continue");
        Pick(TutorialTargets.MarketList, "buy_target");
        FollowTheHand();
        FollowTheHand();
        Play("click Box/Continue");
        FollowTheHand();
        FollowTheHand();
        FollowTheHand();
        Play("click FieldPlayerSignedOverlay/Close");

        // The sale: the named player is listed, and the offer for him in the inbox accepted.
        Play("click Box/Continue");
        Pick(TutorialTargets.SquadList, "sell_target");
        FollowTheHand(confirm: "Confirm");
        Play("click Box/Continue");
        FollowTheHand(confirm: "DecisionDialog/Confirm");

        // The city: the stadium's upgrade is started, and the president's reward collected.
        Play("""
            click Box/Continue
            click CityPicture
            click BuildingVO_0/Upgrade
            click Confirm
            click TutorialRewardOverlay/Collect
            """);
        Game.WaitUntil(() => Tutorial.TutorialInstance.mandatorySectionFinished && !Tutorial.MockDataMode, "the end of the guided start");
    }

    // Taps what the lesson's hand points at, or swipes from where it starts to where it ends, and answers the question
    // that this asks, if it asks one.
    private void FollowTheHand(string? confirm = null)
    {
        var step = Tutorial.TutorialInstance.currentStep;
        string[] targets = [];
        Game.WaitUntil(
            () => Scenes.FindComponent<UIDynamicPointer>() is { Shown: { } shown } hand && hand.sprite.SceneObject.ActiveInHierarchy
                && (targets = [.. shown.targets.Select(target => target.path)]).Length > 0,
            "the guide's hand");
        if (targets is [var from, var to])
        {
            Game.Drag(from, to);
        }
        else
        {
            Game.Click(targets[0]);
        }

        if (confirm is not null)
        {
            Game.Click(confirm);
        }

        Game.WaitUntil(() => Tutorial.TutorialInstance.currentStep != step, $"the lesson to go on from {string.Join(" to ", targets)}");
    }

    // A list selects its first row by itself: when that is the player asked for, the step only waits to be read.
    private void Pick(string list, string tag)
    {
        Game.WaitUntil(() => Tagged(tag) is not null, $"the player tagged {tag}");
        var player = Tagged(tag)!;
        Game.Wait($"{list}/Rows/FieldPlayerVO_0");
        Game.Advance(1);
        var rows = Scenes.Find(list)!.GetComponentInChildren<UIList<FieldPlayerVO>>()!;
        if (Scenes.FindComponent<FieldPlayerListView>()!.list.Selected == player)
        {
            Game.Click("Box/Continue");
        }
        else
        {
            Game.Click($"{list}/Rows/{rows.GetElement(player)?.Name ?? "no row"}");
        }
    }

    private static FieldPlayerVO? Tagged(string tag) =>
        Tutorial.TutorialInstance.preparedTags.TryGetValue(tag, out var id) && Get<IFieldPlayerModel>().GetById(new ObjectId(id)) is { lastName.Length: > 0 } player
            ? player
            : null;
}
