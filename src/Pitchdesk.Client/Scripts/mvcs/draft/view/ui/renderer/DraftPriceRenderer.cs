using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.draft.model;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.draft.view.ui.renderer;

/// <summary>What signing the entry costs, in money or in coins.</summary>
public sealed class DraftPriceRenderer : Component, IRenderer<DraftPlayerEntryVO>, IInjectableListElement
{
    public delegate Costs SignCostProvider(DraftPlayerEntryVO entry);

    private readonly CurrencyFormatter _currencyFormatter = new();

    [Inject] public SignCostProvider GetSignCost { get; set; } = null!;

    public required Label signPrice { get; init; }
    public required SceneObject signCurrencyBudget { get; init; }
    public required SceneObject signCurrencyCoins { get; init; }

    public DraftPlayerEntryVO? Data
    {
        get;
        set
        {
            field = value;
            signPrice.SceneObject.SetActive(value is not null);
            if (value is null)
            {
                signCurrencyBudget.SetActive(false);
                signCurrencyCoins.SetActive(false);
                return;
            }

            var cost = GetSignCost(value);
            var isBudget = cost.Currency == CurrencyType.Budget;
            // Money as every screen writes it, to the thousand: without decimals from a million on, the dearest youth's
            // 1.2 M read "1 M" beside the next one's 1 M, and his signing's question said 1.2 M.
            signPrice.Text = isBudget ? _currencyFormatter.Format(cost.Amount) : cost.Amount.ToString(CultureInfo.InvariantCulture);
            signCurrencyBudget.SetActive(isBudget);
            signCurrencyCoins.SetActive(!isBudget);
        }
    }
}
