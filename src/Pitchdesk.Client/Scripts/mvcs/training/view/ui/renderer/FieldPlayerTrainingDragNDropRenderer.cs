/*
 * Draws a placed player's card and reports its drags to the components above it. When a drag
 * starts, the listeners above the old slot hear that the player has left; on release, the
 * listeners above the container that was hit decide whether the card stays. TrainingRenderer plays
 * both parts, so moving a player is a removal followed by an addition.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SoundManager = com.brambleworks.pitchdesk.util.SoundManager;

namespace com.brambleworks.pitchdesk.mvcs.training.view.ui.renderer;

/// <summary>
/// The card of a player who stands in a training's slot. It can be pulled to another slot; let go anywhere else,
/// it leaves the training.
/// </summary>
public sealed class FieldPlayerTrainingDragNDropRenderer : DragDropItem, IRenderer<FieldPlayerVO>, IInjectableListElement
{
    public const int MaxLevel = 9;

    private bool _started;

    public required Label position { get; init; }
    public required Label strength { get; init; }
    public required Label playerName { get; init; }
    public required SceneObject maxLevelReached { get; init; }

    public FieldPlayerVO? Data
    {
        get;
        set
        {
            field = value;
            Render();
        }
    }

    public override DragDropItem? StartDragging()
    {
        if (Data is not { } player)
        {
            return null;
        }

        // Read before the base class starts the drag, so that they belong to the slot being left
        // even if the drag moves the card to another parent.
        var (listeners, source) = (GetComponentsInParent<IDragListener<FieldPlayerVO>>(), SceneObject.Parent);
        var carried = base.StartDragging();
        if (carried is not null)
        {
            SoundManager.Instance?.PlaySoundClip(Sounds.Drag);
            listeners.ForEach(listener => listener.OnDragElement(player, SceneObject, source));
        }

        return carried;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _started = true;
        Render();
    }

    protected override void OnDragDropRelease(SceneObject? surface)
    {
        // A disabled container counts as none. The card is then simply destroyed, because its
        // removal was already reported when the drag began.
        var listeners = surface?.GetComponentInParent<DragDropContainer>() is { Enabled: true } container
            ? container.GetComponentsInParent<IDropListener<FieldPlayerVO>>()
            : [];
        if (listeners.Count == 0 || Data is not { } player)
        {
            SceneObject.Destroy();
            return;
        }

        base.OnDragDropRelease(surface);
        SoundManager.Instance?.PlaySoundClip(Sounds.Drop);
        listeners.ForEach(listener => listener.OnDropElement(player, SceneObject, surface!));
    }

    private void Render()
    {
        // Data may arrive before OnStart; OnStart then draws it.
        if (!_started || Data is not { } player)
        {
            return;
        }

        playerName.Text = player.lastName;
        // The fraction of the base strength is cut off: 61.8 with a bonus of 4 shows 65.
        strength.Text = (player.GetTotalStrengthBonus() + (int)player.strength).ToString(CultureInfo.InvariantCulture);
        WidgetUtils.LocalizeLabel(position, $"property_fieldplayer_position_{$"{player.bestPosition}".CamelCaseToUnderScore()}_short");
        maxLevelReached.SetActive(player.level >= MaxLevel);
    }
}
