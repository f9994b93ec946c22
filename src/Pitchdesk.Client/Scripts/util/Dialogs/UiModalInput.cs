/*
 * Asks for text and gives it to confirmCallback or cancelCallback. ShowNotification fills the
 * labels and binds the buttons, and submitting the input counts as confirming. Both answers go
 * through DialogAnswer, paired with the destruction of the dialog.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Asks for a line of text. A subclass may bring an input of its own and answer with its value.</summary>
public class UiModalInput : Component
{
    private readonly DialogAnswer _answer = new();

    public Action<string>? confirmCallback { get; set; }

    public Action<string>? cancelCallback { get; set; }

    public required SceneObject yesButtonContainer { get; init; }

    public required SceneObject noButtonContainer { get; init; }

    public required Label headline { get; init; }

    public required Label message { get; init; }

    public TextInput? input { get; init; }

    public virtual UiModalInput ShowNotification(string message, string? headline, object? data)
    {
        this.headline.SetHeadline(headline);
        this.message.Text = message;
        DialogParts.BindButton(yesButtonContainer, "dialog_ok", OnConfirm);
        DialogParts.BindButton(noButtonContainer, "dialog_cancel", OnCancel);
        // A template without an input still works as a dialog with two buttons; GetInput then
        // gives an empty string unless a subclass overrides it.
        if (input is not null)
        {
            input.DefaultText = VellLocalization.Get("screen_settings_input_vaucher");
            input.OnSubmit.Set(OnConfirm);
            input.IsFocused = true;
        }

        return this;
    }

    public virtual string GetInput() => input?.Value ?? "";

    public virtual void OnConfirm() => Answer(confirmCallback);

    public virtual void OnCancel() => Answer(cancelCallback);

    /// <summary>
    /// GetInput runs as part of the answer, so the callback gets the text as it is then, on cancel
    /// too. Without a callback it is not called.
    /// </summary>
    private void Answer(Action<string>? callback) => _answer.Give(() => callback?.Invoke(GetInput()), () => SceneObject.Destroy());
}
