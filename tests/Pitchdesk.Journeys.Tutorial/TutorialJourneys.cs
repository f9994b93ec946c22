using System.Diagnostics;
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.deck.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.api;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;
using com.brambleworks.pitchdesk.mvcs.inbox.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Engine;
using Pitchdesk.LocalServer;
using Pitchdesk.Widgets;
using BuildingType = Generated.Tallis.Modules.Building.BuildingType;
using FieldPosition = Generated.Tallis.Types.FieldPosition;

namespace Pitchdesk.Journeys;

/// <summary>A founded club's mandatory lessons, played on the real screens.</summary>
public class TutorialJourneys : TutorialJourney
{
    private const string BuyTag = "buy_target";
    private const string ItemPlayerTag = "item_tired";

    private const string SellTag = "sell_target";

    private const long Reward = 250_000;

    private static string? ShotFolder => Environment.GetEnvironmentVariable("PITCHDESK_SHOTS");

    private static ITutorialModel Tutorial => Get<ITutorialModel>();

    // The lesson's player, once its preparation has come from the server.
    // After a restart the tag comes back with the tutorial's state, and the player's record, names and all, with the
    // sequence's preparation a moment later.
    private FieldPlayerVO Tagged(string tag)
    {
        Game.WaitUntil(() => Found() is { lastName.Length: > 0 }, $"the player tagged {tag}");
        return Found()!;

        FieldPlayerVO? Found() => Tutorial.TutorialInstance.preparedTags.TryGetValue(tag, out var id)
            ? Get<IFieldPlayerModel>().GetById(new ObjectId(id))
            : null;
    }

    private static int EmptyStrikerSlot => Array.FindIndex(
        Get<ILineupModel>().GetLineupByClub(Get<IClubModel>().MyClub)!.slots,
        slot => slot is { fieldPlayer: null, formationSlot.FieldPosition: FieldPosition.Striker });

    // A row is found by its player: another player of the list may have the same name.
    private static string RowOf(string list, FieldPlayerVO player) =>
        Scenes.Find(list)!.GetComponentInChildren<UIList<FieldPlayerVO>>()!.GetElement(player)?.Name ?? "no row";

    [Fact]
    public void AFoundedClubIsLedThroughItsFirstLessonsOnceAndThenRunsForReal()
    {
        var clock = Stopwatch.StartNew();
        FoundClub();
        PlayTheWelcome();
        var (striker, slot) = PlayTheLineup();
        PlayTheItem();
        PlayTheCard();

        // While the market and the sale are played, the club's real money changes, but the lessons go on with their own.
        var backend = Game.Server.Backend;
        backend.Run(() => backend.Get<Wallet>().Book($"{Me.id}", CurrencyType.Budget, -1_000_000, TransactionType.Unknown));
        var target = PlayTheBuy();
        var leaving = ListForSale();
        AcceptTheOffer(leaving);

        // The city: only the stadium answers a tap, and its upgrade ends the lesson.
        Play("""
            expect Every building of the club
            click Box/Continue
            expect Tap it to see its next level
            """);
        // The whole city answers, but the header's menu, which would lead away from it, does not.
        Game.ClickAt(Game.Wait("Header/MenuButton").GetComponent<Widget>()!.ScreenRect.Center);
        Game.Advance(1);
        Assert.False(Game.IsVisible("SideMenu/Scrim"));
        Game.Click("CityPicture");
        Game.Wait("BuildingHeader/Title");
        Assert.Equal("STADIUM", Game.TextOf("BuildingHeader/Title"));
        // Leaving the building screen midway and coming back still finishes the lesson.
        Play("""
            expect to start the upgrade
            click BuildingHeader/Close
            gone BuildingHeader
            """);
        Game.Click("CityPicture");
        Play("""
            wait BuildingHeader/Title
            click BuildingVO_0/Upgrade
            click Confirm
            """);

        // The president's reward is paid into the real budget once the scripted one gives way.
        Game.Wait("TutorialRewardOverlay");
        Assert.Equal(10_000_000, Get<IBudgetModel>().GetCurrentBudget());
        var budget = RealBudget();
        Game.Click("TutorialRewardOverlay/Collect");
        Game.WaitUntil(() => RealBudget() == budget + Reward, "the reward");
        Game.WaitUntil(() => Tutorial.TutorialInstance.mandatorySectionFinished && !Tutorial.MockDataMode, "the end of the lessons");

        // The lineup lesson also did the manager's task of picking a team, and the team it picked stays; the city's lesson
        // started the stadium's upgrade, which does the task of building.
        Play("""
            expect Team picked
            gone TutorialRewardOverlay
            click "Collect"
            expect Builders at work
            click "Collect"
            gone ManagerTaskRewardOverlay
            """);
        Assert.Equal(striker.id, Get<ILineupModel>().GetLineupByClub(Get<IClubModel>().MyClub)!.slots[slot].fieldPlayer?.id);
        // Each lesson opened its screen from home, so closing the stadium's screen leaves the city with the menu.
        Game.Press(Key.Escape);
        EnterHome();
        Game.Wait("MenuButton");
        clock.Stop();
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), $"The driver played the mandatory chain in {clock.Elapsed.TotalSeconds:F1} s.");
        Assert.NotEqual(10_000_000, RealBudget());
        Game.WaitUntil(() => Get<IBudgetModel>().GetCurrentBudget() == RealBudget(), "the real budget");

        // The inbox is the real one again: its button is back, and the lesson's offer is gone.
        Game.Wait("InboxButton");
        Assert.False(Get<ILetterModel>().Exists(letter => letter.category == "Transfer"));
        Assert.DoesNotContain(Get<ISquadModel>().MySquad.fieldPlayers, player => player.id == target.id || player.id == leaving.id);

        // The first visit of the squad explains it, once.
        Play("""
            click MenuButton
            click SideMenu/squad
            click SquadTile
            expect This is your squad
            click Box/Continue
            gone Box/Continue
            """);

        Game.Restart();

        // The visit before the restart did the manager's task of meeting the squad, whose reward waits at home.
        Assert.Contains("ManagerTaskRewardOverlay", EnterHome());
        Play("""
            click MenuButton
            click SideMenu/squad
            click SquadTile
            wait Profile
            advance 3
            """);
        Assert.False(Game.IsVisible("StoryNewspaper") || Game.IsVisible("Box/Continue"));
        Assert.Null(Tutorial.TutorialInstance.currentSequence);
    }

    // A manager who takes his time over the lessons finds his first match to come, half an hour after them, against the
    // club that home names, and the stadium that the lesson had built going up.
    [Fact]
    public void AManagerWhoQuitsForAnHourInTheLessonsFindsHisFirstMatchStillToComeAndHisStadiumBuilding()
    {
        FoundClub();

        // Home, under the lessons, announces the club's real first match: the same club, at home or away alike.
        Game.WaitUntil(() => NextMatch() is { Name.Length: > 0 }, "the first opponent's name");
        var announced = NextMatch();
        Assert.True(Get<IMatchModel>().GetNextMatch(Get<IClubModel>().MyClub)!.IsMockMatch);
        PlayTheWelcome();
        PlayTheLineup();
        PlayTheItem();
        PlayTheCard();
        Game.Restart(TimeSpan.FromHours(1).TotalSeconds);
        EnterGame();
        PlayTheBuy();
        AcceptTheOffer(ListForSale());
        Play("""
            expect Every building of the club
            click Box/Continue
            click CityPicture
            click BuildingVO_0/Upgrade
            click Confirm
            click TutorialRewardOverlay/Collect
            """);
        Game.WaitUntil(() => !Tutorial.MockDataMode, "the end of the lessons");
        var ended = GameTimer.Now;

        // Two of the manager's tasks are done: the team picked in the lineup lesson, and the upgrade started in the city's.
        Play("""
            expect Team picked
            click "Collect"
            expect Builders at work
            click "Collect"
            gone ManagerTaskRewardOverlay
            click PageDot[0]
            wait NextMatch/Opponent/Name
            """);

        var backend = Game.Server.Backend;
        var first = backend.Run(() => backend.Get<Seasons>().Upcoming($"{Me.id}").First());
        Assert.InRange(first.DtStart.ToMoment().ToUnixTimeMilliseconds() - ended, TimeSpan.FromMinutes(29).TotalMilliseconds, TimeSpan.FromMinutes(31).TotalMilliseconds);
        var next = Get<IMatchModel>().GetNextMatch(Get<IClubModel>().MyClub)!;
        Assert.Equal((first.Id, first.DtStart.ToMoment().ToUnixTimeMilliseconds()), (next.id.ToString(), next.startTime));
        Assert.False(Game.IsVisible("LiveMatchTile"));
        Assert.Equal(announced, NextMatch());
        Assert.Equal(announced.Name.ToUpperInvariant(), Game.TextOf("NextMatch/Opponent/Name").ToUpperInvariant());
        Shot("home-after-the-lessons");

        var stadium = Get<IBuildingModel>().GetInstanceByType(BuildingType.Matches)!;
        Assert.True(stadium.isRunning, "The stadium's upgrade is not under way.");
        Assert.Equal(RealBudget(), Get<IBudgetModel>().GetCurrentBudget());
    }

    // The next match's opponent, by id and name, and whether the club plays at home.
    private static (string Id, string Name, bool AtHome) NextMatch()
    {
        var (club, next) = (Get<IClubModel>().MyClub, Get<IMatchModel>().GetNextMatch(Get<IClubModel>().MyClub));
        var opponent = next?.clubHome == club ? next.clubGuest : next?.clubHome;
        return ($"{opponent?.id}", opponent?.name ?? "", next?.clubHome == club);
    }

    private long RealBudget()
    {
        var backend = Game.Server.Backend;
        return backend.Run(() => backend.Get<Wallet>().Balance($"{Me.id}", CurrencyType.Budget));
    }

    private static List<string> MarketNames() => [.. Get<ITransferModel>().Transfers
        .Select(listing => $"{listing.fieldPlayer.firstName} {listing.fieldPlayer.lastName}, {listing.ownerCLub.name}").Order()];

    // A list selects its first row by itself: when that is the player asked for, the step only waits to be read.
    private void Pick(string list, FieldPlayerVO player)
    {
        Game.Wait($"{list}/Rows/FieldPlayerVO_0");
        Game.Advance(1);
        if (Scenes.FindComponent<FieldPlayerListView>()!.list.Selected == player)
        {
            Game.Click("Box/Continue");
        }
        else
        {
            Game.Click($"{list}/Rows/{RowOf(list, player)}");
        }
    }

    [Fact]
    public void AManagerWhoQuitsAtTheCardLessonFindsItFromItsStartAndNothingTwice()
    {
        FoundClub();
        PlayTheWelcome();
        PlayTheLineup();
        PlayTheItem();
        Play("expect You hold a One-Two already");
        var treated = Tagged(ItemPlayerTag).id;

        // The lesson done before stays done: its player keeps his freshness and its item is not handed out again.
        Game.Restart();
        EnterGame();
        Play("expect You hold a One-Two already");
        Assert.True(Get<IFieldPlayerModel>().GetById(treated)!.IsFresh);
        var held = Get<IInventoryModel>().MyInventory.items.Select(copy => copy.item.id.ToString()).ToList();
        Assert.Equal(["second_wind"], held);
        Play("""
            click Box/Continue
            expect Open your cards
            click CardsTab
            expect Tap + to take it
            """);
        Assert.Equal("1", Game.TextOf("CardInventory/Card_0/Count"));
        Game.Click("CardInventory/Card_0/Add");
        Game.WaitUntil(() => Get<IDeckModel>().GetMyHand().Values.Contains("second_wind"), "the card in the hand");
        Assert.Equal(["one_two", "second_wind"], Get<IDeckModel>().GetMyHand().Values.Order());
    }

    [Fact]
    public void AManagerWhoQuitsWithTheOfferInTheInboxSellsTheSamePlayerOnceAfterARestart()
    {
        FoundClub();
        PlayTheWelcome();
        PlayTheLineup();
        PlayTheItem();
        PlayTheCard();
        PlayTheBuy();
        var leaving = ListForSale();

        // The sale starts again with the same player, once in the squad, and the market and its letter forgotten.
        Game.Restart();
        EnterGame();
        var again = ListForSale();
        Assert.Equal(leaving.id, again.id);
        Assert.Single(Get<ISquadModel>().MySquad.fieldPlayers, player => player.id == again.id);
        Assert.Single(Get<ILetterModel>().GetAll(), letter => letter.category == "Transfer");
        AcceptTheOffer(again);
        Play("expect Every building of the club");
    }

    [Fact]
    public void AManagerWhoQuitsInTheTalksFindsTheMarketLessonFromItsStartAndSignsThePlayerOnce()
    {
        FoundClub();
        PlayTheWelcome();
        PlayTheLineup();
        PlayTheItem();
        PlayTheCard();
        var target = Tagged(BuyTag);
        Play("""
            click Box/Continue
            wait TransferList/Rows/FieldPlayerVO_0
            """);
        Pick("TransferList", target);
        var market = MarketNames();
        Game.Click("ScoutNow");
        Game.Click("Request");
        Game.Wait("Talks/Steps/RolePromise");

        // The game comes back on home and opens the market over it, with the lesson's first word on it, and the same
        // players at the same clubs on it.
        Game.Restart();
        EnterGame();
        Play("expect The transfer market, where clubs offer");
        Assert.Equal("Transfer market", Game.TextOf("ScreenTitle"));
        Game.Wait("TransferList/Rows/FieldPlayerVO_0");
        Assert.Equal(market, MarketNames());
        var again = PlayTheBuy();
        Assert.Equal(target.id, again.id);
        Assert.Single(Get<ISquadModel>().MySquad.fieldPlayers, player => player.id == target.id);
        Play($"expect {Tagged(SellTag).lastName}");
    }

    // The newspaper names the club; the president speaks; a choice answers with its reaction.
    private void PlayTheWelcome()
    {
        Game.Wait("StoryNewspaper");
        Play("""
            expect Harbour Town is born
            click StoryNewspaper/Close
            expect Welcome to Harbour Town, manager
            click Box/Continue
            click Choice0
            expect You will hear from me
            # The device asks too, and is allowed.
            click DecisionDialog/Confirm
            click Box/Continue
            """);
    }

    // The lineup's striker is missing: only the named player may be dragged in, and only there.
    private (FieldPlayerVO Striker, int Slot) PlayTheLineup()
    {
        Play("expect One of the places up front is still empty");
        Shot("lineup-intro");
        Play("click Box/Continue");
        var (striker, slot) = (Tagged(TutorialModule.LineupFillTag), EmptyStrikerSlot);
        var keeper = Get<ILineupModel>().GetLineupByClub(Get<IClubModel>().MyClub)!.slots[0].fieldPlayer!;
        Play($"expect {striker.firstName} {striker.lastName}");
        Game.Drag("Pitch/Slot0", $"Pitch/Slot{slot}");
        Assert.Equal(keeper.lastName, Game.TextOf("Pitch/Slot0/Name"));
        // The list has scrolled to him, and the hand swipes from his row to the empty slot.
        var hand = Scenes.FindComponent<UIDynamicPointer>()!;
        Game.WaitUntil(() => hand.Shown is { targets: [var from, var to] } && from.path.EndsWith(RowOf("LeftFPList", striker)) && to.path.EndsWith($"Slot{slot}"), "the hand");
        Assert.True(Game.IsVisible($"LeftFPList/\"{striker.lastName}\""));
        Game.Drag($"LeftFPList/\"{striker.lastName}\"", $"Pitch/Slot{slot}");
        Assert.False(hand.SceneObject.ActiveSelf);
        Assert.Equal(striker.lastName, Game.TextOf($"Pitch/Slot{slot}/Name"));
        return (striker, slot);
    }

    // A worn-out starter is shown in the squad's profile, and only the named item goes onto him.
    private void PlayTheItem()
    {
        var tired = Tagged(ItemPlayerTag);
        Assert.False(tired.IsFresh);
        Play($"expect {tired.firstName} {tired.lastName} ran himself into the ground");
        Shot("item-intro");
        Play("""
            click Box/Continue
            expect Tap Add
            """);
        WaitForTheHand(TutorialTargets.AddBoost);
        Shot("item-open");
        Assert.Equal(tired.lastName.ToUpperInvariant(), Game.TextOf("Profile/LastName").ToUpperInvariant());
        Play("""
            click AddBoost
            expect Drag the ice bath
            """);
        WaitForTheHand(TutorialTargets.SideListItem, TutorialTargets.DropZone);
        Shot("item-drag");
        Game.Drag(TutorialTargets.SideListItem, TutorialTargets.DropZone);
        Game.WaitUntil(() => tired.IsFresh, "the ice bath");
    }

    // The hand shows on the controls that the step names, also on those that arrive with the step.
    // Back on the lineup a card is dealt, and the one the lesson hands over is the one to add.
    private void PlayTheCard()
    {
        Play("expect You hold a One-Two already");
        Shot("card-intro");
        Play("""
            click Box/Continue
            expect Open your cards
            """);
        Shot("card-open");
        Play("""
            click CardsTab
            expect Tap + to take it
            """);
        WaitForTheHand(TutorialTargets.FirstCardAdd);
        Shot("card-add");
        Assert.Equal("Second Wind", Game.TextOf("CardInventory/Card_0/Name"));
        Game.Click("CardInventory/Card_0/Add");
        Game.WaitUntil(() => Get<IDeckModel>().GetMyHand().Values.Contains("second_wind"), "the card in the hand");
        Assert.Equal("one_two", Get<IDeckModel>().GetMyHand()[0]);
    }

    // The market offers a player of another club; the talks run through his wishes to the signature.
    private FieldPlayerVO PlayTheBuy()
    {
        Shot("buy-intro");
        var target = Tagged(BuyTag);
        Play($"""
            expect {target.firstName} {target.lastName}
            click Box/Continue
            wait TransferList/Rows/FieldPlayerVO_0
            """);
        Shot("buy-select");
        Pick("TransferList", target);
        Game.Wait("ScoutNow");
        Play("expect Send the scouts");
        Shot("buy-scout");
        Game.Click("ScoutNow");
        Game.Wait("Request");
        Assert.Equal($"{target.age}", Game.TextOf($"TransferList/Rows/{RowOf("TransferList", target)}/column_age_cell"));
        Shot("buy-request");
        Play("expect Tap Negotiate");
        Game.Click("Request");
        Game.Wait("Talks/Steps/RolePromise");
        Play("expect his role in the team");
        Shot("buy-talks");
        Play("click Box/Continue");
        Game.Wait("Accept");
        Shot("buy-role");
        Game.Click("Accept");
        Game.Wait("Talks/Steps/ContractDuration");
        Play("expect length of his contract");
        Game.Click("Accept");
        Game.Wait("Sign");
        Play("expect Sign him");
        Shot("buy-sign");

        // His club lets him go without a fee, and he asks the salary that his card shows.
        Assert.Equal("Free", Game.TextOf("Summary/Fee/Value"));
        Assert.StartsWith($"{Game.TextOf("Profile/Salary/Value")} / season", Game.TextOf("Talks/Salary/Amount"));
        Game.Click("Sign");
        Game.Wait("FieldPlayerSignedOverlay/Close");
        Assert.Contains(target, Get<ISquadModel>().MySquad.fieldPlayers);
        Shot("buy-signed");
        Game.Click("FieldPlayerSignedOverlay/Close");
        return target;
    }

    // A player of the squad goes on the market, and the offer for him is in the inbox at once.
    private FieldPlayerVO ListForSale()
    {
        var leaving = Tagged(SellTag);
        Play($"""
            expect {leaving.firstName} {leaving.lastName}
            click Box/Continue
            """);
        Shot("sell-select");
        Pick("SquadList", leaving);
        Game.Wait("Profile/Sell");
        Play("expect Tap Sell");
        Shot("sell-list");
        Game.Click("Profile/Sell");
        Game.Click("Confirm");
        Play("""
            expect Offers for your players arrive in the inbox
            """);
        return leaving;
    }

    // The offer waits in the inbox, and accepting it sells him.
    private void AcceptTheOffer(FieldPlayerVO leaving)
    {
        Shot("sell-letter");
        Assert.False(Game.IsVisible("InboxButton"));
        Play("click Box/Continue");
        Game.Wait("Letter/Answers/LetterAction0");
        Play("expect Accept the offer");
        Shot("sell-accept");
        Game.Click("Letter/Answers/LetterAction0");
        Game.Click("DecisionDialog/Confirm");
        Game.WaitUntil(() => !Get<ISquadModel>().MySquad.fieldPlayers.Contains(leaving), "him to leave");
        Shot("sell-sold");
    }

    private void WaitForTheHand(params string[] targets)
    {
        var hand = Scenes.FindComponent<UIDynamicPointer>()!;
        Game.WaitUntil(
            () => hand.Shown?.targets.Select(target => target.path).SequenceEqual(targets) == true && hand.sprite.SceneObject.ActiveInHierarchy,
            "the hand");
    }

    private void Shot(string name)
    {
        if (ShotFolder is { } folder)
        {
            Game.Advance(1);
            Game.Shot(Path.Combine(folder, $"tutorial-{name}.png"));
        }
    }
}
