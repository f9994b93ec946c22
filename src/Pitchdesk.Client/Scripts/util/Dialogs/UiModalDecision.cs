/*
 * Fills a dialog with a question and binds its two buttons to the inherited OnConfirm and
 * OnCancel. ShowNotification does all of this in one call and gives back the same view.
 */
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>The yes-or-no dialog.</summary>
public class UiModalDecision : AbstractUIDecision
{
    public required Button yesButton { get; init; }

    public required Button noButton { get; init; }

    public required Label headline { get; init; }

    public required Label message { get; init; }

    public override AbstractUIDecision ShowNotification(
        string message, string? headline, string? customOkKey = null, string? customAbortKey = null, bool isRewardAction = false)
    {
        this.headline.SetHeadline(headline);
        this.message.Text = message;
        // Only a null key falls back to the default caption; an empty one is passed on as it is.
        DialogParts.BindButton(yesButton.SceneObject, customOkKey ?? "dialog_ok", OnConfirm);
        DialogParts.BindButton(noButton.SceneObject, customAbortKey ?? "dialog_cancel", OnCancel);
        rewardSprite.TrySetActive(isRewardAction);
        return this;
    }
}
