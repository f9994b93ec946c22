/*
 * Builds a modal that stays hidden until it is asked to explain something. Build makes the pop-up
 * inactive, lets its button hide it again, and returns a layer that carries the view; ShowKeys
 * later fills the two labels from text keys and makes the pop-up visible.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.common.view;

/// <summary>A screen's pop-up that explains something.</summary>
public sealed class PopupInfoView : View
{
    public required Label headline { get; init; }

    public required Label body { get; init; }

    public required SceneObject popup { get; init; }

    /// <summary>The closed pop-up, to be put anywhere on a screen.</summary>
    public static SceneObject Build()
    {
        var popup = DialogTemplates.Modal("information-variant", Palette.Info, out var headline, out var body,
            Kit.PrimaryButton("Ok", "dialog_ok", out var close)).Named("InfoPopup");
        close.OnClick.Add(() => popup.SetActive(false));
        popup.Configure<Widget>(widget => widget.AnchorToFill(margin: -Metrics.HeaderHeight));
        return Kit.Layer("Info", 0, popup.Inactive()).With(new PopupInfoView { headline = headline, body = body, popup = popup });
    }

    public void ShowKeys(string headerKey, string descriptionKey)
    {
        WidgetUtils.LocalizeLabel(headline, headerKey);
        WidgetUtils.LocalizeLabel(body, descriptionKey);
        popup.SetActive(true);
        // The same pop-up is reused for each opening, so its tweens are restarted to play again.
        popup.Broadcast<Tween>(tween => tween.Restart());
    }
}
