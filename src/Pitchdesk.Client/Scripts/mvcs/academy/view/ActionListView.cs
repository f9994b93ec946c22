using System.Globalization;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using mvcs.academy.model;
using mvcs.academy.view.ui.renderer;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace mvcs.academy.view;

/// <summary>The period's action cards, and the two ways to have them dealt anew while none has been played.</summary>
public sealed class ActionListView : ListView<AcademyActionVO>
{
    public required Button reRollWithCoins { get; init; }
    public required Button reRollWithVideo { get; init; }
    public TweenGroup? reRollAnim { get; init; }

    /// <summary>A second click within this many seconds, as of a double click, deals and pays nothing more.</summary>
    public float clickCooldown { get; init; } = 0.4f;

    private float _reRollCooldown;

    /// <summary>True when the player pays with coins.</summary>
    public Signal<bool> reRollSignal { get; } = new();

    public void OnReRollWithCoins() => RequestReRoll(withCoins: true);

    public void OnReRollWithVideo() => RequestReRoll(withCoins: false);

    public void ReRoll()
    {
        foreach (var card in list.GetComponentsInChildren<AcademyActionRenderer>())
        {
            card.ReRoll();
        }

        reRollAnim?.ResetToBeginning();
        reRollAnim?.PlayForward();
    }

    public void SetReRollEnabled(bool enabled, Costs rerollCost)
    {
        reRollWithCoins.Interactable = enabled;
        reRollWithVideo.Interactable = enabled;
        if (reRollWithCoins.SceneObject.GetComponentInChildren<Label>() is { } price)
        {
            price.Text = rerollCost.Amount.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void OnStart()
    {
        reRollWithCoins.OnClick.Add(OnReRollWithCoins);
        reRollWithVideo.OnClick.Add(OnReRollWithVideo);
        base.OnStart();
    }

    private void RequestReRoll(bool withCoins)
    {
        if (Time.Elapsed < _reRollCooldown)
        {
            return;
        }

        _reRollCooldown = Time.Elapsed + clickCooldown;
        reRollWithCoins.Interactable = false;
        reRollWithVideo.Interactable = false;
        reRollSignal.Dispatch(withCoins);
    }
}
