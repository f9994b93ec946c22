/*
 * Guides the drag of one configured item onto one tagged player and finishes the step when
 * ConsumeFieldPlayerItemSignal fires. Boot first resolves the player and then the item, and throws
 * a TutorialConfigurationException at the first one that is missing. Only after that does it start
 * the ItemDragGuide and add the listener, both of which ShutDown undoes.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.view.validator;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Inventory;
using Pitchdesk.Engine;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the named item is used on the tagged player; no other item or player takes a drop meanwhile.</summary>
public sealed class AddItemToFieldPlayerObserver : AbstractTutorialStepObserver
{
    /// <summary>
    /// Null until Boot has passed its checks, which is why ShutDown uses null-conditional calls and
    /// also works after a Boot that threw.
    /// </summary>
    private ConsumeFieldPlayerItemSignal? _signal;
    private ItemDragGuide? _guide;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        var tag = configuration?.ApplyBoostPlayer ?? "";
        if (tag.Length == 0)
        {
            throw new TutorialConfigurationException($"no valid fieldPlayerId configured for AddItemToFieldPlayerObserver on step {StepId}");
        }

        // The player is resolved in two steps, from tag to id and from id to model entry, each
        // with its own error, so a log tells an unknown tag from an id that the model does not
        // hold.
        var id = PreparedId(tag) ?? throw new TutorialConfigurationException("no fieldPlayer has tutorial tag " + tag);
        var player = injectionBinder.Get<IFieldPlayerModel>().GetById(new ObjectId(id))
            ?? throw new TutorialConfigurationException("fieldPlayer with tutorial tag " + tag + " could not be resolved");
        var itemId = configuration!.Item;
        if (itemId.Length == 0)
        {
            throw new TutorialConfigurationException($"{itemId} is not configured for AddItemToFieldPlayerObserver in step {StepId}");
        }

        var item = injectionBinder.Get<IInventoryItemModel>().GetById(new ObjectId(itemId))
            ?? throw new TutorialConfigurationException($"{itemId} required in step {StepId} does not exist");
        // One validator is tied to the item and the other to the player; together they limit what
        // may be dragged and where it may be dropped.
        _guide = new ItemDragGuide(new ItemInstanceDragValidator(item), new ItemInstanceDropValidator(player));
        _guide.Start(view);
        _signal = injectionBinder.Get<ConsumeFieldPlayerItemSignal>();
        _signal.AddListener(OnConsumed);
    }

    public override void ShutDown()
    {
        _signal?.RemoveListener(OnConsumed);
        _signal = null;
        _guide?.Stop();
        _guide = null;
        base.ShutDown();
    }

    /// <summary>
    /// The arguments are not compared with the configured item and player: the guide's validators
    /// are what narrows the choice.
    /// </summary>
    private void OnConsumed(InventoryItemInstanceVO item, FieldPlayerVO player, Dictionary<string, ItemParameter> parameters) => FinishStep();
}
