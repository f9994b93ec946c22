/*
 * Keeps at most one blocking message in step with the state it is given, and mirrors that state in
 * a static flag. The mediator calls it on each poll, so repeated calls with the same state must do
 * no harm.
 */
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Blocks the game with a message for as long as the connection is gone.</summary>
public sealed class ConnectionObserverView : View
{
    private AbstractUiMessage? _connectionLostMessage;

    static ConnectionObserverView() => Statics.OnReset(() => BadConnectionMessageVisible = false);

    public static bool BadConnectionMessageVisible { get; set; }

    public void ShowConnectionErrorMessage(bool isOnline)
    {
        BadConnectionMessageVisible = !isOnline;
        if (isOnline)
        {
            // Clearing the field makes further online calls do nothing here.
            _connectionLostMessage?.SceneObject.Destroy();
            _connectionLostMessage = null;
            return;
        }

        var text = VellLocalization.Get("network_connection_loss_error_message");
        var headline = VellLocalization.Get("network_connection_loss_error_message_header");
        // Refreshes the message while it exists, so polls do not stack up dialogs; otherwise a new
        // one is created.
        _connectionLostMessage = _connectionLostMessage.Exists()
            ? _connectionLostMessage.ShowNotification(text, headline, isBlocking: true)
            : UiMessageFactory.ShowDefaultErrorMessage(text, headline, isBlocking: true);
    }
}
