/*
 * Loads an icon by asset name into a picture, taking the name from its own item or from another
 * renderer that calls LoadTexture directly.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>Draws an item's icon.</summary>
public sealed class SimpleInventoryItemIconRenderer : Cell<InventoryItemVO>
{
    public required Picture target { get; init; }

    public void LoadTexture(string? assetName)
    {
        // An empty name disables the picture and drops its texture, so no earlier icon remains.
        target.Enabled = !string.IsNullOrEmpty(assetName);
        target.Texture = target.Enabled
            ? SceneObject.GetOrAddComponent<ResourceLoader>().LoadNow<Texture>(Constants.ItemIconsBasePath + assetName)
            : null;
    }

    protected override void UpdateData() => LoadTexture(Data?.asset);
}
