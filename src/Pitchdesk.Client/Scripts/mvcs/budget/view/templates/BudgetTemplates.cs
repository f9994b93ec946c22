/*
 * Builds the budget's tiles, notes and screens out of Kit pieces and attaches the views that fill
 * them. The pattern is the same throughout: Kit calls create the scene objects and hand labels,
 * bars and buttons back through out variables, and a view created in the closing With call
 * receives them. The tiles and notes are public and lead to the screens by name, while the screens
 * are private and carry a Template attribute with their path. Figures are not computed here; the
 * templates only fix the layout, the colours and which label belongs to which figure.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.budget.config;
using com.brambleworks.pitchdesk.mvcs.budget.model.vo;
using com.brambleworks.pitchdesk.mvcs.budget.view.renderer;
using com.brambleworks.pitchdesk.mvcs.changeCoinsCash.view;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.shop.view;
using com.brambleworks.pitchdesk.mvcs.shop.view.templates;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.budget.view.templates;

/// <summary>The forecast and the history of the club's budget, the club page's tiles that lead there, and the header's warning.</summary>
public static class BudgetTemplates
{
    /// <summary>
    /// This name serves as the link target of the tiles, as the page's name and as the tail of the
    /// template path, so all three change together. It must stay a const, because an attribute
    /// argument has to be known at compile time.
    /// </summary>
    public const string Forecast = "BudgetForecastContext";
    public const string History = "BudgetHistoryContext";

    // A club that would open next season on less than this is warned on the league's last day.
    private const long LowBudgetThreshold = 1_000_000;
    /// <summary>
    /// The warning chip swings between its own size and 1.08 times that, 8 percent larger at the
    /// peak, once its tween is enabled.
    /// </summary>
    private const float PulseScale = 1.08f;

    /// <summary>
    /// Order matters: the labels made from these keys reach the view as a plain list without their
    /// keys, so position is all that tells them apart. Index 0 is the remaining budget and index 7
    /// the total. Adding or moving a key here shifts the labels after it, and the code that fills
    /// them must follow.
    /// </summary>
    private static readonly string[] RevenueKeys =
        ["budget_remaining", "budget_prize_money", "budget_tickets", "budget_transfers_in", "budget_sponsoring", "budget_marketing", "budget_investments", "budget_revenue_total"];

    /// <summary>
    /// Bound by position like the revenues, here with seven entries from salaries at index 0 to the
    /// total at index 6.
    /// </summary>
    private static readonly string[] CostKeys =
        ["budget_salaries", "budget_maintenance", "budget_expansions", "budget_transfers_out", "budget_employees", "budget_misc", "budget_cost_total"];

    /// <summary>The club page's tile of this season's money, which leads to the forecast.</summary>
    public static SceneObject BudgetTile()
    {
        // ToList is needed because the rows and the values are read in two separate passes. Left
        // as a lazy query, the selection would run again for the second pass and create new rows,
        // and the view would then write into labels that are not on the card. With the list, each
        // key yields one row, whose label is the one handed over.
        var revenues = RevenueKeys.Select(key => (Row: Kit.Fact(key, key, out var value), Value: value)).ToList();
        var costs = CostKeys.Select(key => (Row: Kit.Fact(key, key, out var value), Value: value)).ToList();
        // The arguments of Card are evaluated before those of the later With call, so bar,
        // balance, total and the rest are assigned by the time the view takes them. Both investor
        // buttons share one stack and lead to the same shop page; they are passed separately as
        // the regular and the warning button, so the view can tell them apart. The pulse tween
        // starts disabled and is handed over along with the chip it scales.
        return Kit.Card("BudgetTile", "budget_tile",
                Kit.Columns(Gap.Large,
                    Kit.Column(Gap.None, [Kit.Section("budget_revenues"), .. revenues.Select(row => row.Row)]).Flex(),
                    Kit.Column(Gap.None, [Kit.Section("budget_costs"), .. costs.Select(row => row.Row)]).Flex()),
                Kit.Spacer(),
                Kit.Row(Gap.Medium, Kit.Bar("Balance", out var bar).Flex(), Kit.Label("BalanceValue", out var balance, Typography.Strong)),
                // The season's outlook beside the way to more money, so that the tile fits beside the others.
                Kit.Row(Gap.Medium,
                    Kit.Text("budget_next_season", Typography.Strong),
                    Kit.Label("Total", out var total, Typography.Value),
                    Kit.Chip("budget_warning", Palette.Danger)
                        .With(new TweenScale { To = new Vector3(PulseScale), Style = TweenStyle.PingPong, Duration = Metrics.Motion * 2, Enabled = false }, out var pulse)
                        .As(out var warning),
                    Kit.Spacer(),
                    Kit.Stack(
                        Kit.SecondaryButton("Investor", "budget_investor", out _, "briefcase").LinksTo(ShopTemplates.Budget).As(out var regularButton),
                        Kit.PrimaryButton("InvestorNow", "budget_investor_now", out _, "briefcase").LinksTo(ShopTemplates.Budget).As(out var warningButton))))
            .LinksTo(Forecast)
            .With(new BudgetView
            {
                mode = BudgetViewMode.Default,
                revenueLabels = [.. revenues.Select(row => row.Value)],
                costLabels = [.. costs.Select(row => row.Value)],
                progressBar = bar,
                progressBarLabel = balance,
                warningColor = Palette.DangerText,
                regularColor = Palette.Text,
                totalBudget = total,
                totalBudgetWarning = warning,
                totalBudgetScaleTweener = pulse,
                regularInvestorButton = regularButton,
                warningInvestorButton = warningButton,
            });
    }

    /// <summary>The club page's tile that leads to the list of transactions.</summary>
    public static SceneObject HistoryTile() =>
        Kit.Card("BudgetHistoryTile", "budget_history_tile",
                Kit.Row(Gap.Medium,
                    Kit.Icon("history", Metrics.LargeIcon, Palette.Info),
                    Kit.Text("budget_history_hint", Typography.Small).Lines(2).Flex(),
                    Kit.SecondaryButton("OpenHistory", "budget_history_open", out _, "format-list-bulleted").LinksTo(History)))
            .LinksTo(History);

    /// <summary>The home screen's note of a forecast that does not end above zero, which leads to the forecast.</summary>
    public static SceneObject ForecastNotification() =>
        Kit.Card("ForecastNote",
                Kit.Row(Gap.Medium,
                    Kit.Icon("chart-line-variant", Metrics.LargeIcon, Palette.DangerText),
                    Kit.Column(Gap.None, Kit.Text("budget_note", Typography.Strong), Kit.Text("budget_note_hint", Typography.Small)).Flex(),
                    Kit.Icon("chevron-right", color: Palette.Muted)))
            .Padding(Gap.Medium)
            .Translucent()
            .LinksTo(Forecast)
            .With(new BudgetForecastHomeNotificationView());

    /// <summary>The header's warning, which leads to the forecast.</summary>
    public static SceneObject LowBudgetWarning() =>
        Kit.Stack(
                Kit.IconButton("LowBudgetWarning", "alert", out _)
                    .Tinted(Palette.DangerText)
                    .Tooltip("budget_warning_hint")
                    .LinksTo(Forecast)
                    .As(out var indicator))
            .With(new LowBudgetWarningView { lowBudgetIndicator = indicator, lowBudgetThreshold = LowBudgetThreshold });

    /// <summary>
    /// Uses the same view type as the club page's tile, but in Forecast mode and with one named
    /// label for each part instead of the two label lists. The bar, the warning chip and the
    /// investor buttons are left unset here, so code that runs in this mode must not count on them.
    /// The pack offered beside the card has a view of its own.
    /// </summary>
    [Template(MenuUtil.BasePath + Forecast)]
    private static SceneObject ForecastScreen() =>
        Kit.Page(Forecast,
                Kit.Columns(Gap.Medium,
                        Kit.Card("Forecast", "budget_forecast",
                                Kit.Fact("RestBudget", "budget_rest", out var rest),
                                Kit.Fact("Investors", "budget_investments", out var investors),
                                Kit.Fact("Revenue", "budget_earned", out var revenue),
                                Kit.Fact("Taxes", "budget_taxes", out var taxes),
                                Kit.Fact("NewBudget", "budget_after_taxes", out var newBudget),
                                Kit.Divider(),
                                Kit.Section("budget_next_season_parts"),
                                Kit.Fact("PrizeMoney", "budget_prize_money", out var prize),
                                Kit.Fact("Marketing", "budget_marketing", out var marketing),
                                Kit.Fact("Salaries", "budget_salaries", out var salaries),
                                Kit.Fact("Maintenance", "budget_maintenance", out var maintenance),
                                Kit.Spacer(),
                                Kit.Divider(),
                                Kit.Row(Gap.Medium, Kit.Text("budget_next_season", Typography.Title).Flex(), Kit.Label("Total", out var total, Typography.Figure)))
                            .Flex(1.6f)
                            .With(new BudgetView
                            {
                                mode = BudgetViewMode.Forecast,
                                restBudget = rest,
                                investors = investors,
                                revenue = revenue,
                                taxes = taxes,
                                newBudget = newBudget,
                                prizeMoney = prize,
                                marketing = marketing,
                                salaries = salaries,
                                maintenance = maintenance,
                                totalBudget = total,
                                warningColor = Palette.DangerText,
                                regularColor = Palette.Accent,
                            }),
                        RecommendedPack().Flex())
                    .Flex())
            .With(new BudgetForecastBootstrap());

    /// <summary>
    /// Income and expense are two columns over one amount, and the renderers split it by sign: 500
    /// fills only the income cell, -500 only the expense cell, and 0 counts as income. The row
    /// template is a factory, so a row is built when the list asks for one.
    /// </summary>
    [Template(MenuUtil.BasePath + History)]
    private static SceneObject HistoryScreen() =>
        Kit.Page(History,
                Kit.ListCard("Transactions",
                        Kit.Table("TransactionList", new BudgetHistoryView { listElementPrefab = new Template("Row", () => Kit.PlainTableRow()) }, "budget_history_empty",
                            Kit.ColumnSet("Transactions",
                                Cell<BudgetTransactionDateRenderer>("budget_history_date", 2),
                                Cell<BudgetTransactionReasonRenderer>("budget_history_reason", 3),
                                Cell<BudgetTransactionIncomeAmountRenderer>("budget_history_income", 2, Palette.Accent),
                                Cell<BudgetTransactionExpenseAmountRenderer>("budget_history_expense", 2, Palette.DangerText),
                                Cell<BudgetTransactionOldBalanceRenderer>("budget_history_before", 2),
                                Cell<BudgetTransactionNewBalanceRenderer>("budget_history_after", 2))))
                    .Flex())
            .With(new BudgetHistoryBootstrap());

    /// <summary>
    /// The label and its renderer are created inside the lambda, so each call yields a fresh pair.
    /// A renderer holds the transaction it shows and writes to its own label; one shared between
    /// rows would overwrite itself. Without a tint the cell takes the normal text colour.
    /// </summary>
    private static TableColumn Cell<T>(string key, float size, Color? tint = null)
        where T : BudgetTransactionRenderer, new() =>
        Kit.TableColumn(key, size, () => Kit.Label("Value", out _).Tinted(tint ?? Palette.Text).With(new T()));

    /// <summary>
    /// Puts the hint card above the pack's tile, with the spinner pinned to the centre of the same
    /// stack, and gives all of them to one view for its mediator to drive.
    /// </summary>
    internal static SceneObject RecommendedPack()
    {
        // The cast below relies on PackTile returning a ChangeCoinsCashProductRenderer when asked
        // for a budget pack; another type would throw while the screen is being built.
        var tile = ShopTemplates.PackTile("RecommendedPack", "briefcase", budget: true, out var renderer);
        // The hint starts with the shortfall text, and the mediator replaces it once the forecast
        // is 1 or more. The tile's own buy button is passed as buttonCollider, so disabling the
        // view during a purchase blocks that button while the spinner shows.
        return Kit.Column(Gap.Medium,
                Kit.Card("Recommendation", "budget_recommended", Kit.Text("budget_recommended_hint", Typography.Small).Lines(3).Get(out Label hint)),
                Kit.Stack(tile.Fill(), Kit.Spinner().Pin(Pivot.Center).With(new SpinnerFeature(), out var spinner)).Flex())
            .With(new RecommendedCurrencyPackView
            {
                productRenderer = (ChangeCoinsCashProductRenderer)renderer,
                buttonCollider = renderer.buyButton,
                hint = hint,
                spinner = spinner,
            });
    }
}
