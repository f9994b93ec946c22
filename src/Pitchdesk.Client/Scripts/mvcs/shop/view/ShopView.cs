using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.shop.view;

/// <summary>The shop's front page: its banners get their data from the view's own binder.</summary>
public sealed class ShopView : View
{
    public IInjectionBinder InjectionBinder => field ??= new InjectionBinder();

    public void Init()
    {
        foreach (var banner in GetComponentsInChildren<DoublePurchaseBannerRenderer>(includeInactive: true))
        {
            InjectionBinder.Inject(banner);
            banner.Init();
        }
    }
}
