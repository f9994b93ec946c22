using com.brambleworks.pitchdesk.mvcs.changeCoinsCash.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.budget.view;

/// <summary>The budget pack that the forecast calls for, with its buy button.</summary>
public sealed class RecommendedCurrencyPackView : View
{
    public required ChangeCoinsCashProductRenderer productRenderer { get; init; }

    public required Button buttonCollider { get; init; }

    public SpinnerFeature? spinner { get; init; }

    /// <summary>Says why the pack is offered: to cover a forecast shortfall, or only to spend more.</summary>
    public Label? hint { get; init; }

    public void EnableCollider(bool active) => buttonCollider.Interactable = active;

    public void ActivateSpinner(bool active) => spinner.TrySetActive(active);
}
