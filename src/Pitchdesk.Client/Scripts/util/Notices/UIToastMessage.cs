/*
 * Fills a toast's labels and colours for an info or error message, and drops a toast whose text is
 * already waiting in the queue. ConfigureNotification sets the look, Show chooses between display
 * and self-destruction, and OnStart runs the Linger routine on the background's object.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A headline and a sentence on a strip that fades in, stays long enough to be read, and fades out.</summary>
public class UIToastMessage : AbstractStackableUiMessage
{
    public required Widget backgroundSprite { get; init; }

    public required Widget separatorSprite { get; init; }

    public required Label headlineLabel { get; init; }

    public required Label bodyLabel { get; init; }

    public required Color infoBackgroundColor { get; init; }

    public required Color infoTextColor { get; init; }

    public required Color errorBackgroundColor { get; init; }

    public required Color errorTextColor { get; init; }

    public override void Show()
    {
        // Only inactive toasts count and only the message is compared: a repeat of an active toast
        // still goes on to base.Show, while a different headline does not save a duplicate.
        if (toastQueue.Any(toast => !toast.SceneObject.ActiveSelf && toast.message == message))
        {
            SceneObject.Inactive().Destroy();
            return;
        }

        base.Show();
    }

    protected override void ConfigureNotification(string message, string? headline, MessageType type)
    {
        var isError = type == MessageType.error;
        headlineLabel.Text = headline ?? "";
        bodyLabel.Text = message;
        backgroundSprite.Color = isError ? errorBackgroundColor : infoBackgroundColor;
        headlineLabel.Color = bodyLabel.Color = separatorSprite.Color = isError ? errorTextColor : infoTextColor;
        if (isError)
        {
            // Get-or-add keeps a repeated configuration from adding a second sound component.
            SceneObject.GetOrAddComponent<RedToastMessageSound>();
        }
    }

    protected override void OnStart() => StartRoutine(Linger(backgroundSprite.SceneObject));
}
