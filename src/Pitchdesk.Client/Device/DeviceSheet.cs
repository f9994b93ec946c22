using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Device;

/// <summary>A dialog that a stand-in lays over the whole game, as a phone would.</summary>
public static class DeviceSheet
{
    /// <summary>Escape presses the button named "Cancel" or "Close".</summary>
    public static SceneObject Show(
        string name, string icon, string headlineKey, string messageKey, params IEnumerable<SceneObject> rest)
    {
        var sheet = Kit.Root(name, DialogTemplates.Modal(icon, Palette.Info, out var headline, out var message, rest));
        headline.Text = VellLocalization.Get(headlineKey);
        message.Text = VellLocalization.Get(messageKey);
        return sheet.AttachTo(null);
    }

    /// <summary>Makes the button close the sheet and give its answer, unless another has answered already.</summary>
    public static void AnswerWith(this SceneObject sheet, Button button, Action answer) => button.OnClick.Add(() => Close(sheet, answer));

    /// <summary>For a sheet without a "Cancel" or "Close": the back key closes it with this answer.</summary>
    public static void DismissWith(this SceneObject sheet, Action answer) =>
        sheet.GetComponentInChildren<UiModalCover>()!.back = () => Close(sheet, answer);

    private static void Close(SceneObject sheet, Action answer)
    {
        if (sheet.ActiveInHierarchy)
        {
            sheet.SetActive(false);
            sheet.Destroy();
            answer();
        }
    }
}
