/*
 * Setting Data redraws the tile: the count goes into the label's text, and the button can be
 * pressed only when there is something to see.
 */
using com.brambleworks.pitchdesk.mvcs.transfer.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>The tile that counts the players on the market.</summary>
public sealed class TransferPreviewView : AbstractPreviewView<List<TransferListingVO>>
{
    public required Button button { get; init; }

    public SceneObject? saisonPause { get; init; }

    public override List<TransferListingVO>? Data
    {
        get;
        set
        {
            field = value;
            // No list counts as 0, the same as an empty one.
            label?.LocalizeParameters(value?.Count ?? 0);
            button.Interactable = value is { Count: > 0 };
            saisonPause?.SetActive(false);
        }
    }
}
