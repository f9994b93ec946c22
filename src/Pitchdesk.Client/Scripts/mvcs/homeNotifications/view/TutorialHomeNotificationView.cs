/*
 * Shows the tutorial tile and reports presses on it, while its mediator decides what they lead to.
 * The mediator writes progress, reward, availability and button state; a click runs
 * OnStartPressed, which locks the button and dispatches startNextSequenceSignal. IsAvailable
 * changes nothing by itself: UIHomeNotificationList reads it on every update and shows or hides
 * the tile accordingly.
 */
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.homeNotifications.view;

/// <summary>The home tile of the tutorial's chapters: how far the player has come, and what the next one pays.</summary>
public sealed class TutorialHomeNotificationView : View, IStackableActionView
{
    private readonly CurrencyFormatter _formatter = new();

    public required Button button { get; init; }

    public required Label label { get; init; }

    public required SpinnerFeature spinner { get; init; }

    public required SceneObject rewardIconCash { get; init; }

    public required SceneObject rewardIconCoin { get; init; }

    public required Label rewardAmount { get; init; }

    public Signal startNextSequenceSignal { get; } = new();

    public int currentStep { get; private set; } = -1;

    public int maxStep { get; private set; } = -1;

    public bool IsAvailable { get; set; }

    public void SetProgress(int current, int max)
    {
        (currentStep, maxStep) = (current, max);
        label.Text = VellLocalization.Format("tutorial_count_button_template", $"{current}/{max}");
    }

    public void SetReward(RewardVO? reward)
    {
        rewardAmount.SceneObject.SetActive(reward is not null);
        if (reward is null)
        {
            // Without a reward neither currency shows.
            rewardIconCash.SetActive(false);
            rewardIconCoin.SetActive(false);
            return;
        }

        // A tie goes to coins: 500 against 0 shows the cash icon and a formatted 500, while 0
        // against 5, or 5 against 5, shows the coin icon and a plain 5.
        var cash = reward.currency2 < reward.currency1;
        rewardIconCash.SetActive(cash);
        rewardIconCoin.SetActive(!cash);
        rewardAmount.Text = cash ? _formatter.Format(reward.currency1) : $"{reward.currency2}";
    }

    /// <summary>
    /// Active belongs to the type and not to this tile, so the call reaches beyond the tile's own
    /// button.
    /// </summary>
    public void SetEnabled(bool enabled)
    {
        button.Interactable = enabled;
        AbstractStackableUiMessage.Active = enabled;
    }

    /// <summary>The tile's button: it stays off until the sequence has started or the player has said no.</summary>
    public void OnStartPressed()
    {
        // The button goes off first, because a listener that turns it on again during the dispatch
        // would otherwise be overruled.
        SetEnabled(false);
        startNextSequenceSignal.Dispatch();
    }

    protected override void OnCreate() => button.OnClick.Add(OnStartPressed);

    protected override void OnEnable() => spinner.FinishLoading();
}
