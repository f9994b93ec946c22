/*
 * Spreads a list of products over a fixed set of renderers and passes their selections on through
 * one signal. The first SetProducts also injects and initialises the child elements, so
 * InjectionBinder must be filled before that call. The slot listeners are added in OnStart and
 * removed in OnDestroy.
 */
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.shop.view;

/// <summary>A page of currency packs, one in each slot. It waits behind its spinner while a purchase runs.</summary>
public sealed class ManagerPointsShopView : View
{
    private bool _initialized;

    public required List<ProductRenderer> productList { get; init; }

    public SpinnerFeature? spinner { get; init; }

    /// <summary>The product, and whether it was chosen for more than one; always false here.</summary>
    public Signal<ProductVO, bool> onSelectproduct { get; } = new();

    public IInjectionBinder InjectionBinder => field ??= new InjectionBinder();

    public void SetProducts(List<ProductVO> products)
    {
        if (!_initialized)
        {
            // Injection comes before InitAll, because an element such as the double purchase
            // banner reads its injected provider in Init and hides itself without one.
            GetComponentsInChildren<IInjectableListElement>(includeInactive: true).InjectAll(InjectionBinder);
            GetComponentsInChildren<IInitializable>(includeInactive: true).InitAll();
            _initialized = true;
        }

        for (var i = 0; i < productList.Count; i++)
        {
            // With four slots and three products the last slot gets null and goes blank; a fifth
            // product would not be shown.
            productList[i].Data = i < products.Count ? products[i] : null;
        }

        // An empty list counts as still loading, so the spinner runs until a later call brings
        // products.
        ActivateSpinner(products.Count == 0);
    }

    public void ActivateSpinner(bool active)
    {
        if (active)
        {
            spinner?.StartLoading();
        }
        else
        {
            spinner?.FinishLoading();
        }
    }

    /// <summary>
    /// A slot without a product stays disabled even when the page is unlocked.
    /// </summary>
    public void EnableCollider(bool enable) => productList.ForEach(slot => slot.buyButton.Interactable = enable && slot.Data is not null);

    protected override void OnStart()
    {
        base.OnStart();
        productList.ForEach(slot => slot.onSelectproduct.AddListener(Forward));
    }

    protected override void OnDestroy()
    {
        productList.ForEach(slot => slot.onSelectproduct.RemoveListener(Forward));
        base.OnDestroy();
    }

    private void Forward(ProductVO product) => onSelectproduct.Dispatch(product, false);
}
