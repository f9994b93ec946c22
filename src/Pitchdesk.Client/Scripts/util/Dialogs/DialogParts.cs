using System.Globalization;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>What the dialog views do alike with the parts of their templates.</summary>
internal static class DialogParts
{
    public static void SetHeadline(this Label label, string? text)
    {
        label.Text = text?.ToUpper(CultureInfo.CurrentCulture) ?? "";
        label.TrySetActive(label.Text.Length > 0);
    }

    /// <summary>Makes an action the only handler of the button in a container, and captions the button.</summary>
    public static void BindButton(SceneObject? container, string captionKey, Action onClick)
    {
        container?.GetComponentInChildren<Button>(includeInactive: true)?.OnClick.Set(onClick);
        if (container?.GetComponentInChildren<Label>(includeInactive: true) is { } caption)
        {
            WidgetUtils.LocalizeLabel(caption, captionKey).UseUpperCase();
        }
    }

    /// <summary>Plays the opening tweens backwards and then despawns; without a tween, at once.</summary>
    public static void Close(Component dialog, SceneObject? cover, Action despawn)
    {
        if (dialog.GetComponent<Tween>() is not { } tweener)
        {
            despawn();
            return;
        }

        tweener.OnFinished.AddOnce(despawn);
        tweener.PlayReverse();
        cover?.GetComponent<Tween>()?.PlayReverse();
    }
}
