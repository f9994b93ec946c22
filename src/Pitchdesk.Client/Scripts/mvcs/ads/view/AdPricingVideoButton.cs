/*
 * Labels the video button with its count, so 3 reads "3x"; at zero or below the label is emptied
 * and hidden while the button stays.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.ads.view;

/// <summary>Pays for an action by watching a video.</summary>
public sealed class AdPricingVideoButton : AdPricingButton
{
    public required Label videoCount { get; init; }

    protected override void Render(AdPricingVO price)
    {
        videoCount.Text = price.videoCount > 0 ? $"{price.videoCount}x" : "";
        videoCount.SceneObject.SetActive(price.videoCount > 0);
    }
}
