/*
 * Draws a budget on whichever labels, bar and buttons the scene supplies; the total is the one
 * label that must exist. Setting Data drives it all: the default mode writes the revenue and cost
 * rows, then each mode goes through RenderWarningTile for the forecast. Clicks on either investor
 * button leave through a signal that the mediator listens to. The stored budget is kept so that
 * the rows can be drawn again without setting Data.
 */
using System.Text;
using com.brambleworks.pitchdesk.mvcs.budget.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.budget.view;

/// <summary>A season's money: its revenues and costs, or the forecast of next season's opening budget in its parts.</summary>
public sealed class BudgetView : AbstractPreviewView<BudgetVO>
{
    private const float BarSpeed = 8;

    private readonly CurrencyFormatter cf = new();
    private BudgetVO? _budget;

    public BudgetViewMode mode { get; init; }

    public List<Label> revenueLabels { get; init; } = [];

    public List<Label> costLabels { get; init; } = [];

    public ProgressBar? progressBar { get; init; }

    public Label? progressBarLabel { get; init; }

    public Color warningColor { get; init; } = Color.White;

    public Color regularColor { get; init; } = Color.White;

    public Label? restBudget { get; init; }

    public Label? investors { get; init; }

    public Label? revenue { get; init; }

    public Label? taxes { get; init; }

    public Label? newBudget { get; init; }

    public Label? prizeMoney { get; init; }

    public Label? marketing { get; init; }

    public Label? salaries { get; init; }

    public Label? maintenance { get; init; }

    public required Label totalBudget { get; init; }

    public SceneObject? totalBudgetWarning { get; init; }

    public TweenScale? totalBudgetScaleTweener { get; init; }

    public bool useAbbreviationLetterOnTotal { get; init; } = true;

    public Signal onInvestorClick { get; } = new();

    public SpinnerFeature? spinner { get; init; }

    public SceneObject? regularInvestorButton { get; init; }

    public SceneObject? warningInvestorButton { get; init; }

    public override BudgetVO? Data
    {
        get => _budget;
        set
        {
            // Null is ignored rather than clearing the view: the last budget stays visible and the
            // spinner keeps its state.
            if (value is null)
            {
                return;
            }

            _budget = value;
            if (mode == BudgetViewMode.Default)
            {
                RenderRevenuesAndCosts();
            }

            RenderWarningTile(value);
            spinner?.FinishLoading();
        }
    }

    /// <summary>The share of the revenues that the costs leave.</summary>
    protected override void OnCreate()
    {
        // A scene may have both buttons, one or none; those present share one handler.
        foreach (var button in (SceneObject?[])[regularInvestorButton, warningInvestorButton])
        {
            button?.GetComponent<Button>()?.OnClick.Add(OnBuyInvestor);
        }
    }

    /// <summary>
    /// Revenues of 1000 and costs of 250 give 0.75, and costs of 1500 give -0.5. Zero revenues give
    /// 0 instead of a division by zero. The cast comes before the division, which would otherwise
    /// drop the fraction.
    /// </summary>
    public static float CalculateProgressValue(BudgetVO budget) =>
        budget.revenues.Sum == 0 ? 0 : (float)(budget.revenues.Sum - budget.costs.Sum) / budget.revenues.Sum;

    public void OnBuyInvestor() => onInvestorClick.Dispatch();

    public void RenderRevenuesAndCosts()
    {
        if (_budget is not { revenues: var r, costs: var c })
        {
            return;
        }

        // The order here is the order of the labels in the scene, with the total last. Moving an
        // entry puts amounts beside the wrong captions.
        long[] revenues = [r.remainingBudget, r.prizeMoney, r.tickets, r.transferRevenues, r.sponsoring, r.marketing, r.investments, r.Sum];
        long[] costs = [c.fieldPlayerSalaries, c.maintenance, c.expansions, c.transferCosts, c.employees, c.miscs, c.Sum];

        // All rows in the decimals that the most precise of them needs, so that they add up to their totals as written.
        var decimals = CurrencyFormatter.DecimalsOf([.. revenues, .. costs, r.Sum - c.Sum]);
        Write(costLabels, costs, decimals);
        Write(revenueLabels, revenues, decimals);
        if (progressBar is not null && progressBarLabel is not null)
        {
            LerpProgressBar.Lerp(progressBar, CalculateProgressValue(_budget), BarSpeed);
            progressBarLabel.Text = cf.Format(r.Sum - c.Sum, abbrLetter: false, decimals, exact: true);
        }
    }

    public void RenderWarningTile(BudgetVO budget)
    {
        // The sum before taxes, the tax on it and next season's total.
        var (sum, tax, next) = BudgetUtil.GetBudgetForecastData(budget);
        if (mode == BudgetViewMode.Forecast)
        {
            // A budget without its forecast shows next season's parts as nothing.
            var nextSeason = budget.nextBudget ?? new BudgetVO();
            (Label? Label, long Value)[] parts =
            [
                (restBudget, sum), (investors, budget.revenues.investments), (revenue, sum - budget.revenues.investments),
                (taxes, tax), (newBudget, sum - tax), (prizeMoney, nextSeason.revenues.prizeMoney),
                (marketing, nextSeason.revenues.marketing), (salaries, nextSeason.costs.fieldPlayerSalaries),
                (maintenance, nextSeason.costs.maintenance), (totalBudget, next),
            ];
            // At least one decimal, more if a part needs it.
            var decimals = Math.Max(1, CurrencyFormatter.DecimalsOf(parts.Select(part => part.Value)));
            foreach (var (label, value) in parts)
            {
                // The parts are written without the abbreviation letter; the total alone may carry
                // it. Labels that the scene lacks are skipped.
                label?.Text = cf.Format(value, abbrLetter: label == totalBudget && useAbbreviationLetterOnTotal, decimals, exact: true);
            }
        }
        else
        {
            totalBudget.Text = cf.Format(next, useAbbreviationLetterOnTotal, Math.Max(1, CurrencyFormatter.DecimalsOf(next)), exact: true);
        }

        Log.Info(string.Format("Updated Budget Forecast: {0} \n {1}", next, Describe(budget, sum, tax)));
        // A forecast of exactly 0 already counts as a warning, in the colour as well as in the
        // buttons and the tweener below.
        totalBudget.Color = next > 0 ? regularColor : warningColor;
        if (mode == BudgetViewMode.Default)
        {
            // Exactly one of the two buttons is meant to show, so their conditions must stay
            // opposites.
            regularInvestorButton.TrySetActive(next > 0);
            warningInvestorButton.TrySetActive(next <= 0);
            totalBudgetWarning.TrySetActive(next < 1);
            if (totalBudgetScaleTweener is not null)
            {
                // The tweener is restarted at each update but left enabled only while the forecast
                // is not above zero.
                totalBudgetScaleTweener.Restart();
                totalBudgetScaleTweener.Enabled = next < 1;
            }
        }
    }

    /// <summary>
    /// Text for the log; next season's lines are left out when the budget has no forecast.
    /// </summary>
    private static string Describe(BudgetVO budget, long sum, long tax)
    {
        var text = new StringBuilder().Append($"budgetSumWithoutTaxes {sum}\n").Append($"taxesValue {tax}\n");
        if (budget.nextBudget is { revenues: var r, costs: var c })
        {
            text.Append($"marketing {r.marketing}\n").Append($"prizeMoney {r.prizeMoney}\n")
                .Append($"fieldPlayerSalaries {c.fieldPlayerSalaries}\n").Append($"maintenance {c.maintenance}\n");
        }

        return text.ToString();
    }

    private void Write(List<Label> labels, long[] values, int decimals)
    {
        // Labels and values are matched by position up to the shorter list. With five labels and
        // eight values, the last three values, the total among them, are not written; surplus
        // labels keep their text.
        for (var i = 0; i < labels.Count && i < values.Length; i++)
        {
            labels[i].Text = cf.Format(values[i], abbrLetter: false, decimals, exact: true);
        }
    }
}
