using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Device;

/// <summary>How a share sheet was closed.</summary>
public enum ShareResult
{
    Unknown = 0,
    Shared = 1,
    NotShared = 2,
}

/// <summary>
/// Stands in for a phone's share sheet. A link goes to the clipboard, for the player to paste anywhere, and a picture
/// into the profile's "Shared" folder; nothing leaves the computer.
/// </summary>
public static class ShareSheet
{
    public const string ClipboardTarget = "clipboard";
    public const string FileTarget = "file";
    public const string SharedFolder = "Shared";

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

    /// <summary>
    /// Offers a link with a picture: copy the one, save the other, or both. The sheet answers when it closes, with the
    /// last place the player shared to, or none.
    /// </summary>
    public static void Open(string address, Texture image, string imageName, Action<ShareResult, string?> onClosed)
    {
        var path = ProfileFiles.PathIn(SharedFolder, imageName);
        string? target = null;
        var outcomes = new List<string>();
        var sheet = DeviceSheet.Show("ShareSheet", "share-variant", "local_share_headline", "local_share_note",
            Kit.Picture("Preview", out var preview).Height(Metrics.SharePreviewHeight),
            Kit.Well("Link", Kit.Label("Address", out var link, Typography.Note)),
            Kit.Label("Outcome", out var outcome, Typography.Note).Tinted(Palette.Good),
            Kit.Actions(
                Kit.SecondaryButton("Cancel", "local_share_cancel", out var cancel).As(out var cancelItem),
                Kit.SecondaryButton("Close", "local_share_done", out var done).Inactive().As(out var doneItem),
                Kit.SecondaryButton("SaveImage", "local_share_save_image", out var save),
                Kit.PrimaryButton("CopyLink", "local_share_copy_link", out var copy)));
        (preview.Texture, link.Text, outcome.Text) = (image, address, "");
        copy.OnClick.Add(() =>
        {
            Input.Clipboard = address;
            target = ClipboardTarget;
            ShowDone(VellLocalization.Get("local_share_link_copied"));
        });
        save.OnClick.Add(() =>
        {
            ProfileFiles.Write(path, image.EncodePng());
            target = FileTarget;
            ShowDone(VellLocalization.Format("local_share_image_saved", path));
        });
        sheet.AnswerWith(cancel, () => onClosed(ShareResult.NotShared, null));
        sheet.AnswerWith(done, () => onClosed(ShareResult.Shared, target));

        void ShowDone(string what)
        {
            outcomes.Remove(what);
            outcomes.Add(what);
            outcome.Text = string.Join("\n", outcomes);
            cancelItem.SetActive(false);
            doneItem.SetActive(true);
        }
    }
}
