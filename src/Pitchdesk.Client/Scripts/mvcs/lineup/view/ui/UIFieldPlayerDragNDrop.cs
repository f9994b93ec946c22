/*
 * Carries a player from a list or slot to a drop target. StartDragging checks and announces the
 * pick-up, and drags either the element or a copy made by CreateCopy; the copy has a component of
 * this type, so it handles its own release. OnDragDropRelease puts the dragged object back before
 * it looks at the target, then tells the drop listeners among the container's parents. The lineup
 * is not changed here: that is left to the listeners.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.lineup;
using com.brambleworks.pitchdesk.mvcs.tutorial.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using IInjectableListElement = com.brambleworks.pitchdesk.util.IInjectableListElement;
using SoundManager = com.brambleworks.pitchdesk.util.SoundManager;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view.ui;

/// <summary>
/// Lets a player be picked up from a list or a slot, and tells the listeners of the place where he is dropped.
/// What was dragged always goes back or away: the lineup's update then draws him where he now belongs.
/// </summary>
public sealed class UIFieldPlayerDragNDrop : DragDropItem, IInjectableListElement, IRenderer<FieldPlayerVO>
{
    [Inject] public IInjectionBinder InjectionBinder { get; set; } = null!;
    [Inject(Optional = true)] public ITutorialInputvalidator<FieldPlayerVO>? DragValidator { get; set; }
    [Inject(Optional = true)] public ITutorialInputvalidator<FieldPlayerVO, SceneObject>? DropValidator { get; set; }

    public AudioClip? dragClip { get; set; } = Sounds.Drag;

    public AudioClip? dropClip { get; set; } = Sounds.Drop;

    public float dragClipVolume { get; init; } = 1;

    public float dropClipVolume { get; init; } = 1;

    /// <summary>Dragged in this element's place; without one the element itself is.</summary>
    public Template? dragPrefab { get; init; }

    public float dragScale { get; init; } = 2;

    public FieldPlayerVO? Data { get; set; }

    public override DragDropItem? StartDragging()
    {
        // A missing DragValidator yields null, which is not false, so the drag is allowed.
        if (!Interactable || IsDragging || Data is not { } player || DragValidator?.IsInputAllowed(player, "Drag") == false)
        {
            return null;
        }

        SoundManager.Instance?.PlaySoundClip(dragClip, dragClipVolume);
        // Read before the drag begins, so both belong to the place of the pick-up even if dragging
        // gives the element another parent.
        var (listeners, source) = (GetComponentsInParent<IDragListener<FieldPlayerVO>>(), SceneObject.Parent);
        GetComponentInParent<UiFieldPlayerSlot>()?.SetLabelActive(true);
        var carried = dragPrefab is null ? base.StartDragging() : DragCopy(CreateCopy(dragPrefab, player));
        listeners.ForEach(listener => listener.OnDragElement(player, SceneObject, source));
        return carried;
    }

    protected override void OnDragDropStart()
    {
        base.OnDragDropStart();
        SceneObject.LocalScale *= dragScale;
    }

    protected override void OnDragDropRelease(SceneObject? surface)
    {
        // Undoes OnDragDropStart: a scale of 0.5 with dragScale 2 becomes 1 and then 0.5 again, so
        // dragScale must not be 0.
        SceneObject.LocalScale /= dragScale;
        // Ahead of the checks, so that a release over nothing, over a disabled container or with a
        // refused drop returns it as well.
        ReturnHome();
        if (surface?.GetComponentInParent<DragDropContainer>() is not { Enabled: true } container)
        {
            return;
        }

        var player = Data ?? throw new InvalidOperationException($"{SceneObject.Name} had no fp renderer");
        if (DropValidator?.IsInputAllowed(player, surface, "drop") != false)
        {
            SoundManager.Instance?.PlaySoundClip(dropClip, dropClipVolume);
            container.GetComponentsInParent<IDropListener<FieldPlayerVO>>()
                .ForEach(listener => listener.OnDropElement(player, SceneObject, surface));
        }
    }

    private SceneObject CreateCopy(Template template, FieldPlayerVO player)
    {
        var copy = template.Instantiate(SceneObject);
        copy.GetComponentsInChildren<IInjectableListElement>(includeInactive: true).InjectAll(InjectionBinder);
        // A component added here has missed InjectAll above, so the validators are handed over by
        // hand. The Data broadcast below is meant for this item too: without a player, its drop on
        // a container would throw.
        var item = copy.GetOrAddComponent<UIFieldPlayerDragNDrop>();
        (item.DragValidator, item.DropValidator, item.dragClip, item.dropClip) = (DragValidator, DropValidator, dragClip, dropClip);
        copy.Broadcast<IRenderer<FieldPlayerVO>>(renderer => renderer.Data = player);
        copy.Broadcast<IFieldPlayerMatchEventHandler>(handler => handler.ShowStatusValues(true));
        copy.Broadcast<IFieldPlayerUpdater>(updater => updater.UpdateMode = UpdateMode.OnDemand, includeInactive: true);
        return copy;
    }
}
