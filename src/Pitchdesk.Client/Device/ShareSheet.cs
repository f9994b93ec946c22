using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace Pitchdesk.Client.Device;

/// <summary>Stands in for a phone's share sheet: the message goes to the clipboard, for the player to paste anywhere.</summary>
public static class ShareSheet
{
    public static IPromise Share(string text, string address)
    {
        Input.Clipboard = text + address;
        UiMessageFactory.ShowDefaultInfoMessage(VellLocalization.Get("share_copied_to_clipboard"));
        return Promise.Resolved();
    }

    /// <summary>A text with its title, such as a sheet shows above what it shares.</summary>
    public static IPromise ShareText(string title, string text)
    {
        Input.Clipboard = $"{title}\n{text}";
        UiMessageFactory.ShowDefaultInfoMessage(VellLocalization.Format("share_text_copied", title));
        return Promise.Resolved();
    }
}
