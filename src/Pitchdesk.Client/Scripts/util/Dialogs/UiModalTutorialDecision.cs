/*
 * Offers a tutorial with either a yes and a no button or one big yes button, and shows its reward.
 * ShowNotification fills the texts and binds all three buttons, while
 * SetUseInitialTutorialInterface picks the visible ones and SetReward sets icon and amount.
 */
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>The offer to start a tutorial, with what it pays.</summary>
public class UiModalTutorialDecision : AbstractUIDecision
{
    public required SceneObject yesButtonContainer { get; init; }

    public required SceneObject noButtonContainer { get; init; }

    public required SceneObject yesBigButtonContainer { get; init; }

    public required Label headline { get; init; }

    public required Label message { get; init; }

    public required Sprite rewardIconCash { get; init; }

    public required Sprite rewardIconCoin { get; init; }

    public required Label rewardAmount { get; init; }

    public override AbstractUIDecision ShowNotification(
        string message, string? headline, string? customOkKey = null, string? customAbortKey = null, bool isRewardAction = false)
    {
        // Checked before anything is written, so a refused call leaves the view unchanged. Opened
        // through UiMessageFactory, the exception also destroys the dialog.
        if (customOkKey is not null || customAbortKey is not null)
        {
            throw new NotSupportedException("custom ok / abort keys are not supported by this implementation right now");
        }

        this.headline.SetHeadline(headline);
        this.message.Text = message;
        DialogParts.BindButton(yesButtonContainer, "dialog_tutorial_ok", OnConfirm);
        // Both yes buttons are bound, so the layout can be switched later without binding again.
        DialogParts.BindButton(yesBigButtonContainer, "dialog_tutorial_ok", OnConfirm);
        DialogParts.BindButton(noButtonContainer, "dialog_tutorial_cancel", OnCancel);
        return this;
    }

    /// <summary>The first tutorial cannot be put off, so it has one button.</summary>
    public void SetUseInitialTutorialInterface(bool useTutorialInterface)
    {
        yesButtonContainer.SetActive(!useTutorialInterface);
        noButtonContainer.SetActive(!useTutorialInterface);
        yesBigButtonContainer.SetActive(useTutorialInterface);
    }

    /// <summary>Shows the larger of the two amounts.</summary>
    public void SetReward(RewardVO? reward)
    {
        rewardAmount.TrySetActive(reward is not null);
        // Without a reward there is no amount to format, so the method ends before reading the
        // currencies.
        if (reward is null)
        {
            rewardIconCash.TrySetActive(false);
            return;
        }

        var (budget, coins) = (reward.currency1, reward.currency2);
        // Compares the bare numbers, with no exchange rate. A budget of 500 against 20 coins shows
        // cash; on a tie, such as 0 and 0, the coins are shown.
        var isCash = coins < budget;
        rewardIconCash.TrySetActive(isCash);
        rewardIconCoin.TrySetActive(!isCash);
        rewardAmount.Text = isCash ? new CurrencyFormatter().Format(budget) : $"{coins}";
    }
}
