using System.Numerics;
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>
/// Lets its object, or a copy made for the purpose, be picked up. It hangs in the root's drag layer while it is carried
/// and goes under the drop container where it is let go, or back to where it was. Subclasses tell the game about it.
/// </summary>
public class DragDropItem : Component, IDragHandler
{
    private (SceneObject? Parent, int Index, Vector3 Position) _home;

    public bool Interactable { get; set; } = true;

    /// <summary>Only a pull along this axis picks the item up; one across it is left to the list that it lies in.</summary>
    public Axis? Restriction { get; set; }

    /// <summary>When set, an instance of this template is dragged in the item's place.</summary>
    public Template? CopyTemplate { get; set; }

    /// <summary>A copy is destroyed after its drop, unless it has this set.</summary>
    public bool OutlivesDrop { get; set; }

    /// <summary>On a copy: the item that it stands for.</summary>
    public DragDropItem? Original { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>Called when a press turns into a drag. Answers the item that is now carried, or none to refuse.</summary>
    public virtual DragDropItem? StartDragging()
    {
        if (!Interactable || IsDragging || SceneObject.Parent is null)
        {
            return null;
        }

        return CopyTemplate is null ? PickUp() : DragCopy(CopyTemplate.Instantiate(SceneObject));
    }

    bool IDragHandler.OnDragStart(Vector2 travelled)
    {
        var axis = Math.Abs(travelled.X) >= Math.Abs(travelled.Y) ? Axis.Horizontal : Axis.Vertical;
        if (!Interactable || (Restriction ?? axis) != axis || StartDragging() is not { } carried)
        {
            return false;
        }

        if (carried != this)
        {
            // The first move is about to bring it the rest of the way to the pointer.
            carried.SceneObject.Position = new Vector3(WidgetInput.WorldPosition - travelled, 0);
        }

        return true;
    }

    void IDragHandler.OnDrag(Vector2 delta)
    {
        if (IsDragging)
        {
            OnDragDropMove(delta);
        }
    }

    void IDragHandler.OnDragEnd() => Drop(WidgetInput.Hovered);

    // A copy whose original has gone with its screen, while the pointer still carries it, goes too: else it would hang
    // over whatever screen comes next.
    protected override void OnUpdate()
    {
        if (IsDragging && Original is { } original && (original.IsDestroyed || !original.SceneObject.ActiveInHierarchy))
        {
            SetCarried(false);
            SceneObject.Destroy();
        }
    }

    /// <summary>Hands the pointer to the drag item of a freshly made copy and starts its drag.</summary>
    protected DragDropItem DragCopy(SceneObject copy)
    {
        var item = copy.GetOrAddComponent<DragDropItem>();
        item.Original = this;
        return item.PickUp();
    }

    protected virtual void OnDragDropStart()
    {
        _home = (SceneObject.Parent, SceneObject.SiblingIndex, SceneObject.LocalPosition);
        if (GetComponentInParent<WidgetRoot>() is { } root)
        {
            SceneObject.SetParent(root.DragLayer, keepWorldTransform: true);
        }
    }

    protected virtual void OnDragDropMove(Vector2 delta) => SceneObject.Position += new Vector3(delta, 0);

    /// <summary>After this step the item's ancestors are those of the place where it was dropped.</summary>
    protected virtual void OnDragDropRelease(SceneObject? surface)
    {
        if (surface?.GetComponentInParent<DragDropContainer>() is { Enabled: true } container)
        {
            SceneObject.SetParent(container.Target ?? container.SceneObject, keepWorldTransform: true);
        }
        else
        {
            ReturnHome();
        }
    }

    /// <summary>The last step of every drag, after the release.</summary>
    protected virtual void OnDragDropEnd(SceneObject? surface)
    {
        if (Original is not null && !OutlivesDrop)
        {
            SceneObject.Destroy();
        }
    }

    /// <summary>Puts the item back where it was picked up; if that place is gone, so is the item.</summary>
    protected void ReturnHome()
    {
        if (!_home.Parent.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        SceneObject.SetParent(_home.Parent, keepWorldTransform: true);
        (SceneObject.SiblingIndex, SceneObject.LocalPosition) = (_home.Index, _home.Position);
    }

    private DragDropItem PickUp()
    {
        GetComponent<Widget>()?.UpdateAnchors();
        SetCarried(true);
        WidgetInput.HandDragTo(this);
        OnDragDropStart();
        return this;
    }

    private void Drop(SceneObject? surface)
    {
        if (IsDragging)
        {
            SetCarried(false);
            OnDragDropRelease(surface);
            OnDragDropEnd(surface);
        }
    }

    private void SetCarried(bool carried)
    {
        IsDragging = carried;
        GetComponent<Widget>()?.IsCarried = carried;
        WidgetInput.Carried = carried ? SceneObject : null;
    }
}
