/*
 * Starts a drag from a table row by building a new card from the template, giving it the row's
 * player and handing it to DragCopy, so the row itself stays in the list. A handle that is not
 * interactable, is already dragging or has no player starts nothing.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using SoundManager = com.brambleworks.pitchdesk.util.SoundManager;

namespace com.brambleworks.pitchdesk.mvcs.training.view.ui.renderer;

/// <summary>Lets a row of the player list be pulled out as the card that a training's slot keeps.</summary>
public sealed class TrainingFieldPlayerDragHandle : DragDropItem, IRenderer<FieldPlayerVO>, IInjectableListElement
{
    [Inject] public IInjectionBinder InjectionBinder { get; set; } = null!;

    public required Template card { get; init; }

    public FieldPlayerVO? Data { get; set; }

    public override DragDropItem? StartDragging()
    {
        if (!Interactable || IsDragging || Data is not { } player)
        {
            return null;
        }

        SoundManager.Instance?.PlaySoundClip(Sounds.Drag);
        var copy = card.Instantiate(SceneObject);
        // Injection comes before the data, since setting Data can make a renderer use what was
        // injected.
        copy.GetComponentsInChildren<IInjectableListElement>(includeInactive: true).InjectAll(InjectionBinder);
        copy.Broadcast<IRenderer<FieldPlayerVO>>(renderer => renderer.Data = player);
        return DragCopy(copy);
    }
}
