/*
 * Assigning Data sets the button, then either hides the picture or loads the item's texture and
 * shows the picture once that has arrived.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>The picture of a member of staff; its button, if it has one, works only while there is nobody to show.</summary>
public sealed class UIStaffIconRenderer : Component, IRenderer<InventoryItemVO>
{
    public Picture? target { get; set; }

    public Button? button { get; init; }

    public InventoryItemVO? Data
    {
        get;
        set
        {
            field = value;
            // Looked up on first use if none was given, inactive children included, because the
            // picture is switched off while there is nobody to show.
            target ??= GetComponentInChildren<Picture>(includeInactive: true);
            button?.Interactable = value is null;
            if (value is null)
            {
                target.TrySetActive(false);
                return;
            }

            // Other item types are a caller's mistake and throw; by then the field is already set
            // and the button disabled.
            if (value.type != ItemType.Staff)
            {
                throw new InvalidOperationException("Cannot render items other then staff");
            }

            if (value.asset.Length == 0)
            {
                target.TrySetActive(false);
                Log.Warning("Cannot load texture for empty asset name");
                return;
            }

            ResourceLoader.LoadResource<Texture>(SceneObject, Constants.ItemIconsBasePath + value.asset, texture =>
            {
                // The load may finish after the icon or its picture has been destroyed, so both
                // are checked before the texture is set.
                if (this.Exists() && target.Exists())
                {
                    target!.Texture = texture;
                    target.SceneObject.SetActive(true);
                }
                else
                {
                    Log.Warning("target texture or this is null");
                }
            });
        }
    }
}
