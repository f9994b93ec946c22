using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>The price of the next upgrade, struck through beside the reduced one while a building bonanza runs.</summary>
public sealed class BuildingUpgradeRenderer : AbstractBuildingRenderer, IInjectableListElement
{
    private static readonly CurrencyFormatter Formatter = new();

    public required Label price { get; init; }

    public SceneObject? discountBadge { get; init; }

    public Label? discont { get; init; }

    [Inject(Optional = true)]
    public BuildingListView.BuildingDiscount? Discount { get; set; }

    public override BuildingVO? Data
    {
        set
        {
            base.Data = value;
            SceneObject.SetActive(value is not null && !IsListRunning && BuildingUtil.IsNextStep(value));
            if (value is not null)
            {
                Show(value.upgradeCost?.Amount ?? 0);
            }
        }
    }

    /// <summary>The badge reads the discount rounded to a whole per cent, halves to the even one.</summary>
    public static string BadgeText(float discount) =>
        $"-{Math.Round(discount * 100, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture)}%";

    /// <summary>What the upgrade charges, after the bonanza's discount.</summary>
    public string Charged { get; private set; } = "";

    public void OnUpgradeInstatnClick() => SceneObject.SetActive(false);

    public void OnUpgradeSelectionCanceled() => SceneObject.SetActive(true);

    private void Show(long amount)
    {
        var full = Formatter.Format(amount, abbrLetter: true, maxDecimals: 1);
        if (Discount is not { buildDiscount: > 0 and var share } || amount <= 0)
        {
            price.Text = Charged = full;
            discountBadge.TrySetActive(false);
            return;
        }

        Charged = Formatter.Format((1 - share) * amount);
        price.Text = $"[s]{full}[/s]\n{Charged}";
        discountBadge.TrySetActive(true);
        discont?.Text = BadgeText(share);
    }
}
