/*
 * Draws a currency reward as soon as Data is set: it shows or hides the whole object, picks one of
 * two icons and writes the amount. Budget goes through the formatter, while coins are written as a
 * plain number. SetCollected changes only the alpha and does not depend on the data.
 */
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using ProtoReward = Generated.Tallis.Modules.Reward.Reward;

namespace com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;

/// <summary>The icon and amount of a reward in budget or coins; hidden for any other.</summary>
public sealed class CurrencyRewardRenderer : Component, IRenderer<ProtoReward>
{
    private readonly CurrencyFormatter _formatter = new();

    public required Label amount { get; init; }

    public required SceneObject coinSprite { get; init; }

    public required SceneObject budgetSprite { get; init; }

    public bool showUnits { get; init; } = true;

    public float availableAlpha { get; init; } = 1;

    public float collectedAlpha { get; init; } = 0.3f;

    public ProtoReward? Data
    {
        get;
        set
        {
            field = value;
            SceneObject.SetActive(value?.Currency is not null);
            if (value?.Currency is { } money)
            {
                // The choice has two ways, so a currency other than Budget gets the coin icon.
                var isBudget = money.Currency == CurrencyType.Budget;
                budgetSprite.SetActive(isBudget);
                coinSprite.SetActive(!isBudget);

                // Without a decimal, less than a million would read as nothing.
                var decimals = money.Amount < 1_000_000 ? 1 : 0;
                // A budget of 750,000 is formatted with one decimal, and one of exactly 1,000,000
                // with none.
                amount.Text = isBudget ? _formatter.Format(money.Amount, showUnits, decimals) : $"{money.Amount}";
            }
        }
    }

    public void SetCollected(bool collected) => this.OwnWidget().Alpha = collected ? collectedAlpha : availableAlpha;
}
