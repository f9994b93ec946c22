using Generated.Tallis.Modules.Currency;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A developer's button that fires a burst at a target and shows how many particles are in the air.</summary>
public sealed class CurrencyAnimationTestButton : Component, IClickHandler
{
    public required Label amountLabel { get; init; }

    public required Widget target { get; init; }

    public int amount { get; init; } = 100;

    public CurrencyType currencyType { get; init; }

    public void OnClick() =>
        CurrencyRewardAnimationFactory.Instance?.SpawnParticles(currencyType, amount, this.OwnWidget().ScreenRect.Center, target.ScreenRect.Center);

    protected override void OnUpdate() => amountLabel.Text = $"{CurrencyRewardAnimationFactory.Instance?.GetCurrencyCount(currencyType)}";
}
