using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.model.api;
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.negotiation.service.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Drive;
using Pitchdesk.Engine;
using Pitchdesk.LocalServer;

namespace Pitchdesk.Journeys;

/// <summary>The money of a squad's comings and goings, booked once and read alike on every screen that shows it.</summary>
public class BookingJourneys : Journey
{
    private static List<FieldPlayerVO> Squad => Get<ISquadModel>().MySquad.fieldPlayers;

    private List<AuditEntry> Bookings => Game.Server.Backend.Run(() =>
        Game.Server.Backend.Get<Wallet>().Audit($"{Me.id}").Transactions.Where(entry => entry.Currency == CurrencyType.Budget).ToList());

    [Fact]
    public void SigningsASaleAndAReleaseAreBookedByNameAndAgreeOnEveryScreenToTheThousand()
    {
        EnterHome();
        var seen = Bookings[0].TransactionId;
        // The bookings since the last look, oldest first, but for the manager tasks' rewards that the screens pop up.
        List<AuditEntry> Since()
        {
            var booked = Bookings.TakeWhile(entry => entry.TransactionId > seen).Reverse()
                .Where(entry => entry.TransactionType != TransactionType.Reward).ToList();
            seen = Bookings[0].TransactionId;
            return booked;
        }

        // From the market: the fee and the rest of the season's salary.
        var signed = SignFromTheMarket();
        Assert.Equal(
            [(TransactionType.Transfer, "", -signed.Fee), (TransactionType.Salary, "", -signed.Salary)],
            Since().Select(entry => (entry.TransactionType, entry.Reason, entry.Delta)));

        // From the scout report and from a pack, each the rest of the season's salary, as from the market.
        var scouted = SignFromTheScoutReport();
        Assert.Equal([(TransactionType.Salary, -FieldPlayerUtil.CalculatePartialSalary(Get<ILeagueModel>().Current, scouted))],
            Since().Select(entry => (entry.TransactionType, entry.Delta)));
        var drawn = SignFromAPack();
        Assert.Equal([(TransactionType.Salary, -FieldPlayerUtil.CalculatePartialSalary(Get<ILeagueModel>().Current, drawn))],
            Since().Select(entry => (entry.TransactionType, entry.Delta)));

        // A founding player sold: the fee, its tax, and the salary that he has not earned, which the founder paid.
        var (sold, fee) = SellAFoundingPlayer();
        var refund = FieldPlayerUtil.CalculatePartialSalary(Get<ILeagueModel>().Current, sold.contract!.Salary);
        Assert.Equal(
            [(TransactionType.Transfer, fee), (TransactionType.TransferTax, -fee / 10), (TransactionType.Salary, refund)],
            Since().Select(entry => (entry.TransactionType, entry.Delta)));

        // Another released: his compensation under its own name; he keeps the salary that the founder paid him.
        var released = ReleaseAFoundingPlayer();
        var compensation = released.contract!.Salary * Math.Max(0, released.contract.Duration - 1) / 2;
        Assert.Equal(
            compensation > 0 ? [(Signings.ReleaseCompensation, -compensation)] : Array.Empty<(string, long)>(),
            Since().Select(entry => (entry.Reason, entry.Delta)));

        AssertTheScreensAgree();
    }

    private (long Fee, long Salary) SignFromTheMarket()
    {
        var country = TransferUtil.GetAvailableCountries(Get<IConfigurationModel>().TransferProperties, GameTimer.Today)[0];
        var listing = Outcome(Get<ITransferMarketService>().LoadTransferMarket(country)).MinBy(listing => listing.value)!;
        var service = Get<INegotiationService>();
        var talks = Outcome(service.StartNegotiationFromTransferMarket(listing.fieldPlayer, country));
        Outcome(service.SendReleaseFeeOffer(talks, talks.transferValue));
        Outcome(service.AcceptReleaseFee(talks));
        Outcome(service.SendFieldPlayerOffer(talks, talks.Terms));
        Outcome(service.SendFieldPlayerOffer(talks, talks.Terms));
        var salary = FieldPlayerUtil.CalculatePartialSalary(Get<ILeagueModel>().Current, talks.Terms.currency1);
        Outcome(service.SignFieldPlayerContract(talks, force: false));
        Welcome();
        return (talks.transferValue, salary);
    }

    private long SignFromTheScoutReport()
    {
        Game.WaitUntil(() => Get<IAssistantOfferModel>().GetCurrent() is not null, "the scout report");
        var offer = Get<IAssistantOfferModel>().GetCurrent()!.metaData[0];
        var backend = Game.Server.Backend;
        backend.Run(() => backend.Get<Wallet>().Book($"{Me.id}", CurrencyType.Coins, offer.price, TransactionType.Unknown));
        Game.WaitUntil(() => Get<IBudgetModel>().GetCurrentCoins() >= offer.price, "the coins for the player");
        Play("""
            click MenuButton
            click SideMenu/transfers
            click ScoutReportTile
            wait ScoutReportContext
            advance 1
            click Offer0/Sign
            click Confirm
            gone ScoutReportContext
            """);
        Game.WaitUntil(() => Squad.Any(player => player.id == offer.fieldPlayer.id), "the scouted player in the squad");
        Welcome();
        return offer.fieldPlayer.contract!.Salary;
    }

    private long SignFromAPack()
    {
        var before = Squad.ToList();
        Play("""
            click MenuButton
            click SideMenu/home
            click PacksButton
            click ElitePacks/Open
            advance 2.5
            """);
        for (var card = 0; card < 5; card++)
        {
            Game.Click($"Card{card}");
            Game.Advance(card == 4 ? 7.5 : 1);
        }

        Game.WaitUntil(() => Squad.Count == before.Count + 1, "the pack's player in the squad", patience: 40);
        return Squad.Except(before).Single().contract!.Salary;
    }

    private (FieldPlayerVO Player, long Fee) SellAFoundingPlayer()
    {
        // The pack's player is greeted once its screen has closed.
        Game.Click("BackButton");
        Welcome();
        Play("""
            click MenuButton
            click SideMenu/home
            """);
        ListTheFirstPlayer();
        Play("""
            click "Continue"
            wait Listed
            """);
        var player = Scenes.FindComponent<FieldPlayerProfileView>()!.Data!;
        Game.WaitUntil(() => Game.IsVisible("InboxButton/NewLetter"), "the bid", patience: 300);
        Play("""
            click InboxButton
            wait Letter/Answers/LetterAction0
            click Letter/Answers/"Accept"
            click DecisionDialog/Confirm
            """);
        Game.WaitUntil(() => !Squad.Contains(player), "the sold player to leave");
        var fee = Bookings.First(entry => entry.TransactionType == TransactionType.Transfer).Delta;
        Play("""
            expect has left for his new club
            key Escape
            gone ErrorDialog
            click BackButton
            """);
        return (player, fee);
    }

    // The greeting of a new player, where one comes up.
    private void Welcome()
    {
        for (var second = 0; second < 10 && !Game.IsVisible("FieldPlayerSignedOverlay"); second++)
        {
            Game.Advance(1);
        }

        if (Game.IsVisible("FieldPlayerSignedOverlay"))
        {
            Game.Click("FieldPlayerSignedOverlay/\"Great\"");
            Game.WaitGone("FieldPlayerSignedOverlay");
        }
    }

    // A founding player who is not a goalkeeper, whom the squad can spare, from the squad that the sale left open.
    private FieldPlayerVO ReleaseAFoundingPlayer()
    {
        Game.Wait("Profile");
        FieldPlayerVO Shown() => Scenes.FindComponent<FieldPlayerProfileView>()!.Data!;
        for (var row = 0; Shown() is not { originType: Generated.Tallis.Modules.Squad.FieldPlayerOrigin.OriginStartSquad, bestPosition: not Generated.Tallis.Types.FieldPosition.Goalkeeper }; row++)
        {
            Game.Click($"FieldPlayerVO_{row}");
        }

        var player = Shown();
        Play("""
            click Release
            click Confirm
            """);
        Game.WaitUntil(() => !Squad.Contains(player), "the released player to leave");
        Game.Click("Ok");
        return player;
    }

    // The transactions give every booking as it is, to the thousand; the budget tile's rows add up to the balance that
    // the header shows and that the last booking left.
    private void AssertTheScreensAgree()
    {
        var bookings = Bookings;
        var balance = bookings[0].After;
        Game.Wait($"Budget/\"{CurrencyFormatter.FormatCurrency(balance)}\"");

        Play("""
            click BackButton
            click MenuButton
            click SideMenu/club
            advance 2
            """);
        AssertTheBudgetTileAddsUp(Game, balance);

        Play("""
            click BudgetHistoryTile/OpenHistory
            wait BudgetHistoryContext
            advance 2
            """);
        for (var row = 0; row < 6; row++)
        {
            var entry = bookings[row];
            var (amount, before, after) = Transaction(Game, row);
            Assert.Equal(
                (CurrencyFormatter.FormatCurrency(entry.Delta), CurrencyFormatter.FormatCurrency(entry.Before), CurrencyFormatter.FormatCurrency(entry.After)),
                (amount, before, after));
            Assert.Equal(Money(after), Money(before) + Money(amount));
        }
    }

    /// <summary>The budget tile's rows add up to its totals, and they to the balance.</summary>
    internal static void AssertTheBudgetTileAddsUp(Driver game, long balance)
    {
        long Row(string key) => Millions(game.TextOf($"BudgetTile/{key}/Value"));
        string[] revenues = ["budget_remaining", "budget_prize_money", "budget_tickets", "budget_transfers_in", "budget_sponsoring", "budget_marketing", "budget_investments"];
        string[] costs = ["budget_salaries", "budget_maintenance", "budget_expansions", "budget_transfers_out", "budget_employees", "budget_misc"];
        Assert.Equal(Row("budget_revenue_total"), revenues.Sum(Row));
        Assert.Equal(Row("budget_cost_total"), costs.Sum(Row));
        Assert.Equal(balance, Row("budget_revenue_total") - Row("budget_cost_total"));
        Assert.Equal(balance, Millions(game.TextOf("BudgetTile/BalanceValue")));
    }

    /// <summary>A row of the transactions as it reads: the amount in or out, the balance before and after.</summary>
    internal static (string Amount, string Before, string After) Transaction(Driver game, int row)
    {
        string Cell(string column) => game.TextOf($"TransactionVO_{row}/budget_history_{column}_cell/Value");
        var amount = Cell(game.IsVisible($"TransactionVO_{row}/budget_history_income_cell/Value") ? "income" : "expense");
        return (amount, Cell("before"), Cell("after"));
    }

    // A figure of the budget tile, in millions without the letter.
    internal static long Millions(string text) => (long)Math.Round(decimal.Parse(text, CultureInfo.CurrentCulture) * 1_000_000);

    // A sum as the game writes it: "999", "646 K", "-11.915 M".
    internal static long Money(string text) => text.Split(' ') switch
    {
        [var figure, "K"] => (long)(decimal.Parse(figure, CultureInfo.CurrentCulture) * 1_000),
        [var figure, "M"] => (long)(decimal.Parse(figure, CultureInfo.CurrentCulture) * 1_000_000),
        [var figure] => long.Parse(figure, CultureInfo.CurrentCulture),
        _ => throw new FormatException(text),
    };
}
