/*
 * Follows a new club's budget from its founding to the header, the budget tile and the history.
 * The server's wallet supplies the bookings, newest first, and the screens are compared with them.
 * Reading the rows and turning their texts into amounts is left to BookingJourneys.
 */
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.LocalServer;

namespace Pitchdesk.Journeys;

public sealed class NewPlayerEconomyJourneys : NewPlayerJourney
{
    [Fact]
    public void ANewClubsBudgetAddsUpFromTheFoundersMoneyToTheHeaderAndBooksNothingOfTheGuidedStartsMarket()
    {
        StartAsANewPlayer();
        var backend = Game.Server.Backend;
        var bookings = backend.Run(() => backend.Get<Wallet>().Audit($"{Me.id}").Transactions.Where(entry => entry.Currency == CurrencyType.Budget).ToList());
        // The newest booking comes first, so the balance after it is the current one.
        var balance = bookings[0].After;
        Assert.Equal(CurrencyFormatter.FormatCurrency(balance), Game.TextOf("Header/Budget/Amount"));

        // The lessons' signing and sale were played on their own data: the club's money never saw a fee.
        Assert.DoesNotContain(bookings, entry => entry.TransactionType == TransactionType.Transfer);

        Play("""
            click MenuButton
            click SideMenu/club
            wait BudgetTile
            advance 2
            """);
        BookingJourneys.AssertTheBudgetTileAddsUp(Game, balance);

        // The bookings are dated on the founding's day, and they run from the founding's empty purse to the balance, each adding up.
        Play("""
            click BudgetHistoryTile/OpenHistory
            wait BudgetHistoryContext
            advance 2
            """);
        string[] days = [new DateFormatter().FormatDays(Founding.ToUnixTimeMilliseconds()), new DateFormatter().FormatDays(GameTimer.Now)];
        for (var row = 0; row < bookings.Count; row++)
        {
            var (amount, before, after) = BookingJourneys.Transaction(Game, row);
            Assert.Equal(BookingJourneys.Money(after), BookingJourneys.Money(before) + BookingJourneys.Money(amount));
            // The rows run backwards in time, so each must end where the newer row above it began.
            // If row 0 goes from 80 to 100, row 1 has to end at 80.
            Assert.Equal(row == 0 ? balance : BookingJourneys.Money(BookingJourneys.Transaction(Game, row - 1).Before), BookingJourneys.Money(after));
            // Only rows in view have a date to read, and its part before the comma must be the
            // founding day or today.
            if (Game.IsVisible($"TransactionVO_{row}/budget_history_date_cell/Value"))
            {
                Assert.Contains(Game.TextOf($"TransactionVO_{row}/budget_history_date_cell/Value").Split(',')[0], days);
            }
        }

        Assert.Equal("0", BookingJourneys.Transaction(Game, bookings.Count - 1).Before);
    }
}
