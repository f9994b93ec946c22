using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A message with one button; a blocking one has none and stays until its opener destroys it.</summary>
public class UiModalMessage : AbstractUiMessage
{
    private readonly DialogAnswer _answer = new();

    public required SceneObject yesButtonContainer { get; init; }

    public required SceneObject noButtonContainer { get; init; }

    public SceneObject? okButtonContainer { get; init; }

    public required Label headline { get; init; }

    public required Label message { get; init; }

    public SceneObject? cover { get; init; }

    /// <summary>Shown in place of the button while the message blocks.</summary>
    public SceneObject? waitIndicator { get; init; }

    public override AbstractUiMessage ShowNotification(
        string message, string? headline, bool isBlocking = false, string? customOk = null, MessageType type = MessageType.info)
    {
        yesButtonContainer.SetActive(false);
        noButtonContainer.SetActive(false);
        this.headline.SetHeadline(headline);
        this.message.Text = message;
        waitIndicator?.SetActive(isBlocking);
        okButtonContainer?.SetActive(!isBlocking);
        DialogParts.BindButton(okButtonContainer, string.IsNullOrEmpty(customOk) ? "dialog_ok" : customOk, OnConfirm);
        return this;
    }

    /// <summary>Puts a second button, which leaves the message open, beside the one that closes it.</summary>
    public void ShowFaqButton(Action? faqCallback, string locaKey)
    {
        if (faqCallback is null)
        {
            return;
        }

        yesButtonContainer.SetActive(true);
        noButtonContainer.SetActive(true);
        okButtonContainer?.SetActive(false);
        DialogParts.BindButton(yesButtonContainer, locaKey, faqCallback);
        DialogParts.BindButton(noButtonContainer, "dialog_ok", OnConfirm);
    }

    public void OnConfirm() => _answer.Give(callback, ShutDown);

    public virtual void ShutDown() => DialogParts.Close(this, cover, Despawn);

    public virtual void Despawn() => SceneObject.Destroy();
}
