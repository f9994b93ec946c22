/*
 * Asks for a rating through three buttons: yes calls rateCallback with true, no calls it with
 * false, and the close button calls cancelCallback instead. ShowNotification fills the labels and
 * binds the buttons, and each answer then goes to the one DialogAnswer together with the step that
 * destroys the dialog.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Asks whether the player likes the game; it can also be closed without an opinion.</summary>
public class UIRateTheApp : AbstractUiMessage
{
    private readonly DialogAnswer _answer = new();

    public required Button yesButton { get; init; }

    public required Button noButton { get; init; }

    public required Button closeButton { get; init; }

    public required Label headline { get; init; }

    public required Label message { get; init; }

    public Action<bool>? rateCallback { get; set; }

    public Action? cancelCallback { get; set; }

    /// <summary>
    /// isBlocking, customOk and type have no effect here, and the button captions are fixed keys.
    /// </summary>
    public override AbstractUiMessage ShowNotification(
        string message, string? headline, bool isBlocking = false, string? customOk = null, MessageType type = MessageType.info)
    {
        this.headline.SetHeadline(headline);
        this.message.Text = message;
        DialogParts.BindButton(yesButton.SceneObject, "dialog_rating_positive", OnYes);
        DialogParts.BindButton(noButton.SceneObject, "dialog_rating_negative", OnNo);
        closeButton.OnClick.Set(OnCancel);
        return this;
    }

    /// <summary>
    /// rateCallback is read when the answer is given, not when the button is bound.
    /// </summary>
    public void OnYes() => Answer(() => rateCallback?.Invoke(true));

    public void OnNo() => Answer(() => rateCallback?.Invoke(false));

    public void OnCancel() => Answer(cancelCallback);

    private void Answer(Action? answer) => _answer.Give(answer, () => SceneObject.Destroy());
}
