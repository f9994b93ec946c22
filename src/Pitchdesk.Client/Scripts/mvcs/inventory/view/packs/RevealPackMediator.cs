/*
 * Hands each opened pack to the reveal view and reacts to what the view reports back. A revealed
 * item may start a tutorial of its own, and the end of the sequence accepts the pack, closes the
 * view and gives the header back. Cards depend on a lookup that is bound before any signal is
 * listened to.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>Shows each opened pack, and has its content accepted when the reveal has ended.</summary>
public sealed class RevealPackMediator : Mediator<RevealPackView>
{
    [Inject] public BoosterPackOpenedSignal BoosterPackOpenedSignal { get; set; } = null!;
    [Inject] public AcceptBoosterPackContentSignal AcceptBoosterPackContentSignal { get; set; } = null!;
    [Inject] public StartTutorialSequenceByIdSignal StartTutorialSequenceByIdSignal { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IInventoryItemModel ItemModel { get; set; } = null!;

    protected override void OnRegister()
    {
        // Before the first pack is dealt, so that each card finds the lookup when it is injected.
        MatchCardLookup.Bind(View.CardBinder, ConfigurationModel, ItemModel);
        // Setting the data is what gives the view its pack; each opening replaces the one before.
        Listen(BoosterPackOpenedSignal, pack => View.Data = pack);
        Listen(View.sequenceFinishedSignal, OnSequenceFinished);
        Listen(View.itemRevealedSignal, OnItemRevealed);
    }

    private void OnSequenceFinished(BoosterPackInstanceVO pack)
    {
        // The view passes along the pack it has finished, so this class keeps none itself.
        AcceptBoosterPackContentSignal.Dispatch(pack);
        View.Close();
        // Other mediators disable the header when a pack is opened; a completed reveal enables it
        // here.
        HeaderUtil.EnableCompleteHeader();
    }

    private void OnItemRevealed(InventoryItemVO item)
    {
        // Items without a tutorial id, null or empty, start nothing, and no id object is made from
        // them.
        if (!string.IsNullOrEmpty(item.contextTutorialId))
        {
            StartTutorialSequenceByIdSignal.Dispatch(new ObjectId(item.contextTutorialId));
        }
    }
}
