using com.brambleworks.pitchdesk.mvcs.shop.config;
using Generated.Tallis.Errors;
using Generated.Tallis.Modules.Currency;

namespace com.brambleworks.pitchdesk.util.errorHandling;

/// <summary>The error handler of commands that spend: when cash or coins are short, it opens the shop on them.</summary>
public sealed class MissingCurrencyHandler : ErrorHandler
{
    private readonly OpenShopSignal _openShopSignal;
    private Action? _callback;

    public MissingCurrencyHandler(OpenShopSignal openShopSignal)
    {
        _openShopSignal = openShopSignal;
        OnError(Code.MissingCurrency1, ShowBudget);
        OnError(Code.MissingCurrency2, ShowCoins);
    }

    /// <summary>Runs before the shop opens.</summary>
    public MissingCurrencyHandler OnMissingCurrency(Action? action)
    {
        _callback = action;
        return this;
    }

    /// <summary>Also for a command that sees before any request that the cash is short.</summary>
    public void ShowBudget() => Show(CurrencyType.Budget, "dialog_message_currency1_missing", "dialog_headline_currency1_missing");

    public void ShowCoins() => Show(CurrencyType.Coins, "dialog_message_currency2_missing", "dialog_headline_currency2_missing");

    private void Show(CurrencyType currency, string messageKey, string headlineKey)
    {
        _callback?.Invoke();
        _openShopSignal.Dispatch(currency);
        UiMessageFactory.ShowDefaultInfoMessage(
            VellLocalization.Get(messageKey), VellLocalization.Get(headlineKey), type: AbstractUiMessage.MessageType.error);
    }
}
