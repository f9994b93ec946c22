using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.budget.view;

/// <summary>Offers the smallest budget pack that covers a shortfall in the forecast, or any pack when there is none.</summary>
public sealed class RecommendedCurrencyPackMediator : Mediator<RecommendedCurrencyPackView>
{
    private readonly List<ProductVO> _productList = [];
    private bool _purchasing;

    [Inject] public IBudgetModel BudgetModel { get; set; } = null!;
    [Inject] public IProductModel ProductModel { get; set; } = null!;
    [Inject] public ProductsUpdatedSignal ProductsUpdatedSignal { get; set; } = null!;
    [Inject] public BuyProductSignal BuyProductSignal { get; set; } = null!;
    [Inject] public PurchaseFinishedSignal PurchasingFinished { get; set; } = null!;
    [Inject] public PurchaseFailedSignal PurchaseFailedSignal { get; set; } = null!;

    /// <summary>The pack with the smallest reward above the shortfall, else the largest; none without packs.</summary>
    public static ProductVO? Covering(List<ProductVO> candidates, long nextBudgetSum)
    {
        var shortfall = -nextBudgetSum;
        ProductVO? covering = null;
        ProductVO? largest = null;
        foreach (var candidate in candidates)
        {
            var reward = candidate.GetCurrencyReward(CurrencyType.Budget);
            if (reward < 1)
            {
                continue;
            }

            if (reward > shortfall && (covering is null || reward < covering.GetCurrencyReward(CurrencyType.Budget)))
            {
                covering = candidate;
            }

            if (largest is null || reward > largest.GetCurrencyReward(CurrencyType.Budget))
            {
                largest = candidate;
            }
        }

        return covering ?? largest;
    }

    public void EnableView(bool active)
    {
        View.ActivateSpinner(!active);
        View.EnableCollider(active);
    }

    public void SetProduct()
    {
        // Before its first update the model has no budget, and so no forecast to go by.
        if (BudgetModel.Current is not { } budget)
        {
            return;
        }

        var next = BudgetUtil.GetBudgetForecastData(budget).nextBudgetSum;
        var candidates = ProductModel.GetValid().OfCurrencyType(CurrencyType.Budget, _productList).WithHighestPriority(_productList);
        if (View.hint is { } hint)
        {
            WidgetUtils.LocalizeLabel(hint, next < 1 ? "budget_recommended_hint" : "budget_recommended_hint_in_the_black");
        }

        if (next < 1)
        {
            RenderOptimalProduct(candidates, next);
        }
        else
        {
            RenderRecommendedProduct(candidates);
        }
    }

    public void RenderRecommendedProduct(List<ProductVO> candidates)
    {
        if (candidates.RandomOrDefault() is { } product)
        {
            View.productRenderer.Data = product;
        }
        else
        {
            Log.Error("Could not find a recommended product");
        }
    }

    public void RenderOptimalProduct(List<ProductVO> candidates, long nextBudgetSum)
    {
        if (Covering(candidates, nextBudgetSum) is { } product)
        {
            View.productRenderer.Data = product;
        }
        else
        {
            // The store's products may not have arrived yet; their update renders the pack.
            Log.Warning("No Products found");
        }
    }

    public void StartPurchase(ProductVO product)
    {
        _purchasing = true;
        EnableView(false);
        BuyProductSignal.Dispatch(product);
    }

    protected override void OnRegister()
    {
        Listen(View.productRenderer.onSelectproduct, StartPurchase);
        Listen(PurchasingFinished, _ =>
        {
            _purchasing = false;
            EnableView(true);
            SetProduct();
        });
        Listen(PurchaseFailedSignal, (_, _, _) =>
        {
            _purchasing = false;
            EnableView(true);
        });

        // A widget that had no pack to show waits only until one shows; a purchase keeps it waiting till it ends,
        // though showing the pack anew makes its button usable again.
        Listen(ProductsUpdatedSignal, _ =>
        {
            SetProduct();
            if (_purchasing)
            {
                EnableView(false);
            }
            else if (View.productRenderer.Data is not null)
            {
                EnableView(true);
            }
        });
        SetProduct();
        EnableView(View.productRenderer.Data is not null);
    }
}
