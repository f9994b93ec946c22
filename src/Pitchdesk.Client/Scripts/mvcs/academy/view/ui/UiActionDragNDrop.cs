using com.brambleworks.pitchdesk.util;
using mvcs.academy.model;
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SoundManager = com.brambleworks.pitchdesk.util.SoundManager;

namespace mvcs.academy.view.ui;

/// <summary>
/// Carries a copy of an action card to a youth's row. The card and the rows above it hear the pick-up, the row under the
/// copy lights up, and on release the card is drawn again and the row that takes the drop plays it.
/// </summary>
public sealed class UiActionDragNDrop : DragDropItem
{
    private IRenderer<AcademyActionVO>? _renderer;
    private IDragHoverListener<AcademyActionVO>? _hoverListener;

    public SceneObject? hoveredObject { get; private set; }

    /// <summary>The action that is being carried.</summary>
    public AcademyActionVO? Action { get; private set; }

    private IRenderer<AcademyActionVO>? Renderer => _renderer ??= GetComponent<IRenderer<AcademyActionVO>>();

    public override DragDropItem? StartDragging()
    {
        if (!Interactable || IsDragging || SceneObject.Parent is null || Renderer?.Data is not { } action)
        {
            return null;
        }

        var parent = SceneObject.Parent;
        GetComponentsInParent<IDragListener<AcademyActionVO>>().ForEach(listener => listener.OnDragElement(action, SceneObject, parent));
        if (CopyTemplate is null)
        {
            Action = action;
            return base.StartDragging();
        }

        var copy = CopyTemplate.Instantiate(SceneObject);
        OnClone(copy);
        var item = (UiActionDragNDrop)DragCopy(copy);
        item.Action = action;
        item.Renderer?.Data = action;
        copy.GetComponentInChildren<TweenGroup>(includeInactive: true)?.Enabled = false;
        SoundManager.Instance?.PlaySoundClip(Sounds.Drag);
        return item;
    }

    protected override void OnDragDropMove(System.Numerics.Vector2 delta)
    {
        base.OnDragDropMove(delta);
        var under = WidgetInput.Hovered;
        if (under == hoveredObject || Action is not { } action)
        {
            return;
        }

        _hoverListener?.UnHover(action);
        hoveredObject = under;
        _hoverListener = under?.GetComponentInParent<IDragHoverListener<AcademyActionVO>>();
        _hoverListener?.Hover(action);
    }

    protected override void OnDragDropRelease(SceneObject? surface)
    {
        if (Action is not { } action)
        {
            base.OnDragDropRelease(surface);
            return;
        }

        // The card that the copy was made from shows its face again; a row that plays it will mark it used.
        Original?.GetComponents<IDropListener<AcademyActionVO>>().ForEach(listener => listener.OnDropElement(action, SceneObject, Original.SceneObject));
        var container = surface?.GetComponentInParent<DragDropContainer>() is { Enabled: true } found ? found : null;
        var listeners = container?.GetComponentsInParent<IDropListener<AcademyActionVO>>() ?? [];
        base.OnDragDropRelease(listeners.Count > 0 ? surface : null);
        if (listeners.Count > 0)
        {
            SoundManager.Instance?.PlaySoundClip(Sounds.Drop);
            listeners.ForEach(listener => listener.OnDropElement(action, SceneObject, surface!));
        }
    }

    protected override void OnDragDropEnd(SceneObject? surface)
    {
        if (Action is { } action)
        {
            _hoverListener?.UnHover(action);
        }

        (_hoverListener, hoveredObject) = (null, null);
        base.OnDragDropEnd(surface);
    }

    // The list must not take the copy for one of its rows, and the copy keeps the card's size.
    private void OnClone(SceneObject copy)
    {
        copy.GetComponent<UIListElement>()?.Destroy();
        if (GetComponent<Widget>() is { } source && copy.GetComponent<Widget>() is { } widget)
        {
            (widget.Width, widget.Height) = (source.Width, source.Height);
        }
    }
}
