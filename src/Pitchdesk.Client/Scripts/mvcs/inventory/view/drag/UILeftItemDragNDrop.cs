/*
 * Lets the player pull one item instance off a list row and drop it on a target. StartDragging
 * checks that a drag is allowed, then loads the instance and the validators into the item that the
 * base class returns to be carried. The move, release and end handlers work from that instance:
 * they report hovering to the surface under the pointer and hand the instance to the drop
 * listeners.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>Drags the first item of a row's stack as an icon, and hands it to whatever it is dropped on.</summary>
public sealed class UILeftItemDragNDrop : DragDropItem
{
    private IDragHoverListener<InventoryItemInstanceVO>? _hovered;
    private InventoryItemInstanceVO _instance = null!;

    public ITutorialInputvalidator<InventoryItemInstanceVO>? DragValidator { get; set; }
    public ITutorialInputvalidator<InventoryItemInstanceVO, SceneObject>? DropValidator { get; set; }

    public override DragDropItem? StartDragging()
    {
        if (!Interactable || IsDragging)
        {
            return null;
        }

        SoundManager.Instance?.PlaySoundClip(Sounds.Drag, 1f);
        // Renderers that are inactive or have no data are passed over, so a leftover on a hidden
        // one is not dragged.
        var stack = GetComponents<IRenderer<List<InventoryItemInstanceVO>>>()
            .Find(renderer => renderer is Component { IsActiveAndEnabled: true } && renderer.Data is not null)?.Data;
        // A missing validator allows the drag, since null == false is false; a null or empty stack
        // stops it.
        if (stack is not [var instance, ..] || DragValidator?.IsInputAllowed(instance, "Drag") == false)
        {
            return null;
        }

        GetComponentsInParent<IDragListener<InventoryItemInstanceVO>>()
            .ForEach(listener => listener.OnDragElement(instance, SceneObject, SceneObject.Parent));
        if (base.StartDragging() is not UILeftItemDragNDrop carried)
        {
            return null;
        }

        (carried._instance, carried.DragValidator, carried.DropValidator) = (instance, DragValidator, DropValidator);
        carried.GetComponentInChildren<IRenderer<InventoryItemInstanceVO>>()?.Data = instance;
        return carried;
    }

    protected override void OnDragDropMove(Vector2 delta)
    {
        base.OnDragDropMove(delta);
        HoverOver(WidgetInput.Hovered?.GetComponent<IDragHoverListener<InventoryItemInstanceVO>>());
    }

    protected override void OnDragDropRelease(SceneObject? surface)
    {
        base.OnDragDropRelease(surface);
        // Without a container around the surface, or when DropValidator refuses, no listener is
        // told and no drop sound plays.
        if (surface?.GetComponentInParent<DragDropContainer>() is null
            || DropValidator?.IsInputAllowed(_instance, surface, "drop") == false)
        {
            return;
        }

        var listeners = GetComponentsInParent<IDropListener<InventoryItemInstanceVO>>();
        if (listeners.Count > 0)
        {
            SoundManager.Instance?.PlaySoundClip(Sounds.Drop, 1f);
            listeners.ForEach(listener => listener.OnDropElement(_instance, SceneObject, surface));
        }
    }

    protected override void OnDragDropEnd(SceneObject? surface)
    {
        // Clears the hover first, so the last target gets its UnHover even when the drag ends on
        // top of it.
        HoverOver(null);
        base.OnDragDropEnd(surface);
    }

    /// <summary>
    /// Reports changes only: going from target A to B calls A.UnHover, then B.Hover, while staying
    /// on A calls nothing.
    /// </summary>
    private void HoverOver(IDragHoverListener<InventoryItemInstanceVO>? listener)
    {
        if (listener != _hovered)
        {
            _hovered?.UnHover(_instance);
            _hovered = listener;
            _hovered?.Hover(_instance);
        }
    }
}
