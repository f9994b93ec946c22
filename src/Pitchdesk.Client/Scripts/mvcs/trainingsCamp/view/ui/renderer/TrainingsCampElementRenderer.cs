/*
 * Shows one camp and reports clicks on its button. Assigning Data redraws the name, the effect
 * marks and the price at once. A click goes through BuyThis to buySignal with the renderer itself
 * as payload, and the listener reads the camp from Data, so the signal can fire before a camp has
 * been set.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.trainingsCamp.view.ui.renderer;

/// <summary>One training camp on offer: its name, what it does for the squad, and its price.</summary>
public sealed class TrainingsCampElementRenderer : Component, IRenderer<CampVO>
{
    private readonly CurrencyFormatter _cf = new();

    public required Label currencyCost { get; init; }

    public required SceneObject currency1 { get; init; }

    public required SceneObject currency2 { get; init; }

    public required Label nameLabel { get; init; }

    /// <summary>Each row's two marks: a step, and more.</summary>
    public required SceneObject[] formValue { get; init; }

    public required SceneObject[] freshnessValue { get; init; }

    public required SceneObject[] moraleValue { get; init; }

    public required SceneObject[] developmentValue { get; init; }

    public SpinnerFeature? spinner { get; init; }

    public required Button applyButton { get; init; }

    public Signal<TrainingsCampElementRenderer> buySignal { get; } = new();

    /// <summary>
    /// Also used for the purchase dialog, so both show the same name. A missing translation gives
    /// an empty title.
    /// </summary>
    public static string Title(CampVO camp) => (VellLocalization.Get($"{camp.campType}_title") ?? "").ToUpperInvariant();

    public CampVO? Data
    {
        get;
        set
        {
            // Null is ignored and does not clear the slot: the previous camp stays in Data and on
            // screen.
            if (value is null)
            {
                return;
            }

            field = value;
            nameLabel.Text = Title(value);
            // Level 0 shows no mark, 1 the single step, and 2 or more the stronger mark; the two
            // conditions exclude each other, so both marks are never lit together.
            Marks(formValue, value.formLevel == 1, value.formLevel > 1);
            Marks(freshnessValue, value.freshnesLevel == 1, value.freshnesLevel > 1);
            Marks(moraleValue, value.moralLevel == 1, value.moralLevel > 1);
            // Progress is a fraction and not a level, so the border lies at 0.5: 0.3 shows the
            // step, 0.5 already the stronger mark, and 0 none.
            Marks(developmentValue, value.strengthProgress is > 0 and < 0.5f, value.strengthProgress >= 0.5f);
            // Cash takes precedence over coins. The two icon conditions below are exact opposites
            // for whole numbers, so one icon is always active; a camp without a price shows 0 with
            // the coins icon.
            currencyCost.Text = value.currency1 > 0 ? _cf.Format(value.currency1) : CurrencyFormatter.FormatCoins(value.currency2);
            currency1.SetActive(value.currency1 > 0);
            currency2.SetActive(value.currency1 < 1);
            spinner?.FinishLoading();
        }
    }

    public void BuyThis() => buySignal.Dispatch(this);

    protected override void OnCreate() => applyButton.OnClick.Add(BuyThis);

    private static void Marks(SceneObject[] marks, bool step, bool more)
    {
        marks[0].SetActive(step);
        marks[1].SetActive(more);
    }
}
