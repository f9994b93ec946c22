using Generated.Tallis.Modules.Currency;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.shop.config;

/// <summary>Opens the shop on the page that sells the currency.</summary>
public sealed class OpenShopSignal : Signal<CurrencyType>;
