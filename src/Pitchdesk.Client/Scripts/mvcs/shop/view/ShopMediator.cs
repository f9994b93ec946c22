/*
 * Binds the double purchase provider in the view's binder and only then calls View.Init, which
 * injects the banners and starts them at once.
 */
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.shop.view;

/// <summary>Gives the front page what its banners ask for.</summary>
public sealed class ShopMediator : Mediator<ShopView>
{
    [Inject] public IProductModel ProductModel { get; set; } = null!;

    protected override void OnRegister()
    {
        View.InjectionBinder.BindValue<IDoublePurchaseOfferProvider>(new DoublePurchaseOfferProvider(ProductModel));
        View.Init();
    }
}
