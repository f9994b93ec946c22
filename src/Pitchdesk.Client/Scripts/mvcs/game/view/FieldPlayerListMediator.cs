/*
 * Fills the attached list from the manager's squad and refills it when a player, the squad or the
 * lineup changes. Refreshes go through OnSquadUpdated, which may first select the tutorial's
 * player and then assigns View.Data. OnRegister binds the values that the cells take by injection
 * and attaches the listeners, and OnStart makes the first fill. Using an item leads either to the
 * rename overlay or straight to the consume signal.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model.api;
using com.brambleworks.pitchdesk.mvcs.game.model.api;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.util;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.model.vo;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>Keeps a list on the manager's squad, and gives its cells the constants that they compare against.</summary>
public class FieldPlayerListMediator : AbstractFieldPlayerListMediator
{
    private const string ContractTab = "contract";

    [Inject] public ISquadModel SquadModel { get; set; } = null!;
    [Inject] public SquadUpdatedSignal SquadUpdatedSignal { get; set; } = null!;
    [Inject] public LineupUpdatedSignal LineupUpdatedSignal { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public ConsumeFieldPlayerItemSignal ConsumeFieldPlayerItemSignal { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public IFieldPlayerSeasonStatisticsModel FieldPlayerSeasonStatisticsModel { get; set; } = null!;
    [Inject] public ILineupModel LineupModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        BindProviders(View.InjectionBinder);
        Listen(FieldPlayerUpdatedSignal, OnFieldPlayerUpdated);
        Listen(SquadUpdatedSignal, OnSquadUpdated);
        // Cells can ask IsInLineup, whose answer changes with the lineup although the squad stays
        // the same, so the list is filled again.
        Listen(LineupUpdatedSignal, _ => Refresh());
        // A Duration of exactly 1 on at least one player is enough. A player without a contract
        // compares null with 1 and does not count.
        if (View is FieldPlayerListView { forceContractsTab: true } && !TutorialModel.MockDataMode
            && SquadModel.MySquad.fieldPlayers.Exists(player => player.contract?.Duration == 1))
        {
            View.GetComponent<ListConfigurationStateMemory>()?.Force(ContractTab);
        }
    }

    protected override void OnStart() => Refresh();

    protected void Refresh() => OnSquadUpdated(SquadModel.MySquad);

    protected virtual void OnSquadUpdated(SquadVO squad)
    {
        if (squad == SquadModel.MySquad)
        {
            var tutorial = TutorialModel.TutorialInstance;
            // The selection comes before View.Data is assigned, because the setter in
            // FieldPlayerListView restores the remembered player when nothing is selected, and
            // that player would take the place of the one in the lesson.
            if (View is FieldPlayerListView { autoSelect: true } && TutorialModel.MockDataMode
                && squad.fieldPlayers.FindTutorialPlayer(tutorial.currentStep, tutorial.preparedTags) is { } spokenOf)
            {
                // The profile beside the list shows the player whom the lesson is about.
                View.list.Select(spokenOf);
            }

            // The tutorial's order applies only while no column sorts the list. With a comparer
            // set, the squad is handed over in its own order and the comparer decides.
            View.Data = View.list.Comparer is null
                ? squad.fieldPlayers.PreSortListForTutorial(tutorial.currentStep, tutorial.preparedTags)
                : squad.fieldPlayers;
        }
    }

    protected virtual void OnFieldPlayerUpdated(FieldPlayerVO fieldPlayer)
    {
        // A player without a club may still be shown in the list, so he causes a refresh too. Only
        // a player of another club is ignored.
        if (fieldPlayer.club is null || fieldPlayer.club.id == SquadModel.MySquad.id)
        {
            Refresh();
        }
    }

    protected override void OnConsumeItem(InventoryItemInstanceVO itemInstance, FieldPlayerVO fieldPlayer)
    {
        // A name modifier needs a new name first, so item and player travel to the overlay and
        // nothing is consumed here.
        if (itemInstance.item.type == ItemType.NameModifier)
        {
            var data = new ConsumeItemVO { inventoryItemInstance = itemInstance, fieldPlayer = fieldPlayer };
            OpenOverlaySignal.Dispatch(new FieldPlayerChangeNameOverlayParameter { OverlayDataVO = data });
        }
        else
        {
            ConsumeFieldPlayerItemSignal.Dispatch(itemInstance, fieldPlayer, []);
        }
    }

    private void BindProviders(IInjectionBinder rows)
    {
        rows.BindValue(ConfigurationModel);
        rows.BindValue(FieldPlayerSeasonStatisticsModel);
        rows.BindStandardProviders(ConfigurationModel);
        rows.BindValue<Func<FieldPlayerVO, bool>>(IsInLineup);
        // Bound as a function, like the wound limit below, so the configuration is read at each
        // call and not once at registration.
        rows.BindValue<FieldPlayerContractEndTimeRenderer.WontExtendMoraleProvider>(
            () => (int)ConfigurationModel.SquadConfig.MoraleConf.WontExtendMoralThreshold);
        rows.BindValue<FieldPlayerInjuryWoundCountRenderer.MaxWoundProvider>(
            () => (int)ConfigurationModel.SquadConfig.WoundConfiguration.MaxWounds);
    }

    /// <summary>
    /// Matches by reference, so another object that describes the same player does not count.
    /// Without a lineup the answer is false.
    /// </summary>
    private bool IsInLineup(FieldPlayerVO fieldPlayer) =>
        LineupModel.GetLineupByClub(ClubModel.MyClub)?.slots.Any(slot => ReferenceEquals(slot.fieldPlayer, fieldPlayer)) == true;
}
