/*
 * Narrows the lineup screen to one tagged player and finishes the step when AddPlayerToSlotSignal
 * fires. Boot resolves the player, puts validators for him on the list rows, turns off the left
 * inventory and dragging from the slots, and draws a guiding hand if the script brings none.
 * ShutDown reverts the validators, the inventory and the slots through the references Boot kept,
 * so these are cleared only afterwards.
 */
using System.Runtime.CompilerServices;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.mvcs.lineup.config;
using com.brambleworks.pitchdesk.mvcs.lineup.view;
using com.brambleworks.pitchdesk.mvcs.lineup.view.ui;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.view.validator;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Inventory;
using Pitchdesk.Engine;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the tagged player is dragged into the lineup; no other player can be moved meanwhile.</summary>
public sealed class AddedFieldPlayerToLineupObserver : AbstractTutorialStepObserver
{
    public const string ListName = TutorialTargets.LineupList;

    // The hands drawn here, so that a step shown again gets a new one where the list stands then, and a scripted one stays.
    private static readonly ConditionalWeakTable<TutorialStepVO, PointerVO?> Guides = [];

    private AddPlayerToSlotSignal? _signal;
    private UIList<FieldPlayerVO>? _list;
    private InventoryLeftListFactoryView? _inventory;
    private LineupSlotsView? _slots;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        if (string.IsNullOrEmpty(configuration?.InsertInLineup))
        {
            ThrowWrongConfiguration();
        }

        var tag = configuration!.InsertInLineup;
        // The tag leads to an id and the id to the player. Both lookups throw on failure, and they
        // come before the screen is changed, so a bad configuration leaves the list, inventory and
        // slots as they were.
        var id = PreparedId(tag) ?? throw new TutorialConfigurationException($"no fieldPlayer has tag {tag} required in step {StepId}");
        var player = injectionBinder.Get<IFieldPlayerModel>().GetById(new ObjectId(id))
            ?? throw new TutorialConfigurationException($"could not get fieldplayer with id {{fpId}} and tag {tag} in tutorial step {StepId} ");
        var drag = new FieldPlayerInputValidator(player, "Drag");
        var drop = new FieldPlayerDropInputValidator(player, "Drop");
        // Inactive children are searched too, so a list that is not showing yet is also found.
        // Without a list the step still runs, but with no row validators and no hand.
        _list = Scenes.Find(ListName)?.GetComponentInChildren<UIList<FieldPlayerVO>>(includeInactive: true);
        // The rows share one pair of validators, both made for the tagged player, so a row needs
        // no check of its own.
        _list?.InitComponent<UIFieldPlayerDragNDrop>(row => (row.DragValidator, row.DropValidator) = (drag, drop));
        // Only an enabled inventory is remembered. One that was already off stays null here, so
        // ShutDown does not switch it on by mistake.
        _inventory = Scenes.FindComponent<InventoryLeftListFactoryView>() is { Enabled: true } inventory ? inventory : null;
        _inventory?.Enabled = false;
        _slots = Scenes.FindComponent<LineupSlotsView>();
        SetSlotsDraggable(false);
        // A pointer is drawn when the step has none or still holds the one recorded in Guides. On
        // the first showing the pointer is null, so a hand is drawn and recorded; on the second
        // the step holds that same hand, so it is replaced by one for the current layout. A
        // scripted pointer is not in the table and is kept.
        if (step.pointer is null || (Guides.TryGetValue(step, out var guide) && guide == step.pointer))
        {
            step.pointer = GuideTo(player, drop);
            Guides.AddOrUpdate(step, step.pointer);
        }

        _signal = injectionBinder.Get<AddPlayerToSlotSignal>();
        _signal.AddListener(OnAdded);
    }

    public override void ShutDown()
    {
        _signal?.RemoveListener(OnAdded);
        _signal = null;
        if (_list.Exists())
        {
            // Clears the validators that Boot set, so that rows no longer answer to this step's
            // player.
            _list.DeinitComponents<UIFieldPlayerDragNDrop>(row => (row.DragValidator, row.DropValidator) = (null, null));
        }

        if (_inventory.Exists())
        {
            _inventory.Enabled = true;
        }

        // Must run before the references are cleared below, as SetSlotsDraggable does nothing once
        // _slots is null.
        SetSlotsDraggable(true);
        (_list, _inventory, _slots) = (null, null, null);
        base.ShutDown();
    }

    // The script cannot know where the player's row and his place lie: the list is scrolled to him, and the hand swipes
    // from his row to the slot that takes him. It follows both as the list moves, and goes once his row scrolls away.
    private PointerVO? GuideTo(FieldPlayerVO player, FieldPlayerDropInputValidator drop)
    {
        var row = _list?.Reveal(entry => entry.id == player.id);
        // Takes the first slot that the drop validator accepts for this player, so the hand points
        // to a place where the drop will be allowed.
        var slot = _slots?.primary?.Slots.FirstOrDefault(slot => drop.IsInputAllowed(player, slot.SceneObject, "Drop"));
        // A hand needs both ends. If the row or the slot is missing, the step gets no pointer, and
        // the next Boot tries again because null counts as not scripted.
        return row is null || slot is null
            ? null
            : new PointerVO
            {
                targets = [new(GameObjectUtil.GetPath(row)), new(GameObjectUtil.GetPath(slot.SceneObject))],
                anchorOnUpdate = true,
            };
    }

    private void SetSlotsDraggable(bool draggable)
    {
        // The slots may be missing or already destroyed, for example when the screen closes before
        // ShutDown runs.
        if (_slots.Exists())
        {
            _slots.GetComponentsInChildren<UIFieldPlayerDragNDrop>().ForEach(item => item.Enabled = draggable);
        }
    }

    /// <summary>
    /// Player and slot are not compared, since the row validators and the locked slots already
    /// limit who can be moved.
    /// </summary>
    private void OnAdded(FieldPlayerVO player, int slot) => FinishStep();
}
