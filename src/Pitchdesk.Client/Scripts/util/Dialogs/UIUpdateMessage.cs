/*
 * Shows an update prompt with one button. ShowNotification fills the labels and binds the button,
 * and a click hands confirmCallback and the destruction of the dialog to DialogAnswer.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Asks the player to fetch a newer version of the game.</summary>
public class UIUpdateMessage : Component
{
    private readonly DialogAnswer _answer = new();

    public required Button confirmButton { get; init; }

    public required Label headline { get; init; }

    public required Label message { get; init; }

    public Action? confirmCallback { get; set; }

    public UIUpdateMessage ShowNotification(string message, string? headline)
    {
        this.headline.SetHeadline(headline);
        this.message.Text = message;
        confirmButton.OnClick.Set(OnConfirm);
        return this;
    }

    /// <summary>
    /// Reads confirmCallback at the click, so it need not be set before ShowNotification.
    /// </summary>
    public void OnConfirm() => _answer.Give(confirmCallback, () => SceneObject.Destroy());
}
