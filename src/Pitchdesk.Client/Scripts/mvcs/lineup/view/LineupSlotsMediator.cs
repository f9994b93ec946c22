/*
 * Links the lineup models and signals with the pitch view. Updates to the manager's club redraw
 * his lineup, and opponent snapshots fill the second side. Drops on the pitch become edit signals,
 * and the result is drawn when the lineup is announced as updated. Both sides get their strength
 * figures from the same calculation, which runs afresh on each update.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.game.model.api;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.util;
using com.brambleworks.pitchdesk.mvcs.lineup.config;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.api;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.vo;
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Lineup;
using Generated.Tallis.Modules.Tracking;
using Generated.Tallis.Types;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using SquadConstants = Generated.Tallis.Modules.Squad.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view;

/// <summary>Keeps the lineup screen's pitch and its strengths up to date, and turns its drops into edits.</summary>
public sealed class LineupSlotsMediator : Mediator<LineupSlotsView>
{
    /// <summary>
    /// Divides the total strength, whereas the number of slots drawn comes from the configuration.
    /// </summary>
    private const int TeamSize = 11;

    /// <summary>
    /// The last announced opponent, kept because the chemistry bonus is worked out later, when a
    /// card asks for it. Null until the first snapshot.
    /// </summary>
    private ClubSnapshotVO? _oppSnapshot;

    [Inject] public LineupUpdatedSignal lineupUpdatedSignal { get; set; } = null!;
    [Inject] public AddPlayerToSlotSignal addToSlotSignal { get; set; } = null!;
    [Inject] public RemovePlayerFromSlotSignal removeFromSignal { get; set; } = null!;
    [Inject] public RemoveAllFieldplayersFromLineupSignal removeAllFieldplayersFromLineupSignal { get; set; } = null!;
    [Inject] public ClubSnapShotsUpdatedSignal ClubSnapShotsUpdatedSignal { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal FieldPlayerUpdatedSignal { get; set; } = null!;
    [Inject] public TrackTriggerSignal TrackTriggerSignal { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public ILineupModel lineupModel { get; set; } = null!;
    [Inject] public ISpecialEventModel SpecialEventModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    private LineupVO? MyLineup => lineupModel.GetLineupByClub(clubModel.MyClub);

    private SquadConstants Squad => ConfigurationModel.SquadConfig;

    private int LineupSize => ConfigurationModel.LineupConfiguration.lineUpSize;

    protected override void OnRegister()
    {
        // Worked out once on registration, so an event that starts or ends while the screen is
        // open does not change the boosted positions.
        var boostedPositions = LineupUtil.GetBoostedPositions(SpecialEventModel.GetActiveSpecialEvent(SpecialEventType.PositionBoost));
        View.Init(LineupSize);
        View.getBoostedPositions = () => boostedPositions;
        // Bound before the first lineup is set at the end of this method, so that its cards can
        // find their providers.
        BindProviders(View.InjectionBinder);
        Listen(ClubSnapShotsUpdatedSignal, OnClubSnapShotUpdated);
        // One changed player redraws the whole lineup, because his strength also enters the group
        // and total figures.
        Listen(FieldPlayerUpdatedSignal, player => OnChangeAt(player.club));
        Listen(lineupUpdatedSignal, lineup => OnChangeAt(lineup.club));
        Listen(View.addFieldPlayerToSlotSignal, (player, index, _) => Edit(() => addToSlotSignal.Dispatch(player, index)));
        Listen(View.removeFieldPlayerFromSlotSignal, (player, _, _) => Edit(() => removeFromSignal.Dispatch(player)));
        Listen(View.removeAllFieldplayersFromLineupSignal, OnClear);
        // Draws the current lineup without waiting for an update signal.
        OnChangeAt(clubModel.MyClub);
    }

    private void BindProviders(IInjectionBinder cards)
    {
        cards.BindValue(cards);
        cards.BindStandardProviders(ConfigurationModel);
        // Reads the lineup and the opponent when called, so the bonus follows later changes
        // without a new binding. The cast cuts off the fraction: 2.7 becomes 2.
        cards.BindValue<ChemistryBonusProvider>((player, side) =>
            (int)(LineupUtil.GetChemistryBonus(player, MyLineup, _oppSnapshot?.lineup, side) * Squad.ChemistryStrengthBonusPerWeight));
    }

    /// <summary>
    /// Sends the tracking trigger before the edit itself. It goes out on each add or remove drop,
    /// but not when the lineup is cleared.
    /// </summary>
    private void Edit(Action edit)
    {
        TrackTriggerSignal.Dispatch(new TriggerData { Type = TriggerType.LineupFirstTimeChanged }, true);
        edit();
    }

    private void OnClear()
    {
        // In mock data mode the request is only logged, and the scripted lineup stays as it is.
        if (TutorialModel.MockDataMode)
        {
            Log.Error("Clear lineup feature is disabled in tutorial");
        }
        else
        {
            removeAllFieldplayersFromLineupSignal.Dispatch();
        }
    }

    private void OnChangeAt(ClubVO? club)
    {
        // Changes at other clubs are ignored, and so is the manager's own club while the model has
        // no lineup for it.
        if (club == clubModel.MyClub && MyLineup is { } lineup)
        {
            View.SetPrimaryLineup(lineup, LineupSize, forceUpdate: true, showStatus: true);
            ShowStrengths(lineup, View.SetPrimaryStrength);
        }
    }

    private void OnClubSnapShotUpdated(ClubSnapshotVO snapshot)
    {
        // Stored before the view is updated, so a card drawn by that update already gets its
        // chemistry bonus against the new opponent.
        _oppSnapshot = snapshot;
        View.SetSecondaryLineup(snapshot.lineup, LineupSize, forceUpdate: false, showStatus: true);
        ShowStrengths(snapshot.lineup, View.SetSecondaryStrength);
    }

    /// <summary>
    /// Works out attack, midfield, defence with goal, and the total, in the order that the callback
    /// expects. A null lineup has no places, so its three group figures are 0.
    /// </summary>
    private void ShowStrengths(LineupVO? lineup, Action<float, float, float, float> show)
    {
        var (perWeight, balancing) = ((float)Squad.ChemistryStrengthBonusPerWeight, Squad.FieldplayerBalancing);

        // Not the cached total: players are announced in the middle of an edit, and also when they change by themselves.
        LineupUtil.CalculateStrength(
            lineup, out var total, SpecialEventModel.GetActiveSpecialEvents(), perWeight, balancing.WrongPositionDebuff, balancing.FlexPositions);
        // The total is shared out over eleven places however many are filled: 770 gives 70, and
        // ten players with 700 give about 63.6.
        show(Average(PositionGroup.Attack), Average(PositionGroup.Midfield), Average(PositionGroup.DefenseGoal), total / TeamSize);

        // An empty place counts as nothing, as it does in the total: taking a player out never raises his group's figure.
        float Average(PositionGroup group)
        {
            // Counts the formation's places in the group, filled or not. The bit test lets the
            // combined defence and goal group match places of either kind.
            var places = lineup?.slots.Count(slot =>
                slot?.formationSlot is { } position && (LiveMatchUtil.GetPositionGroup(Squad.PositionGroups, position.FieldPosition) & group) != 0) ?? 0;
            // With avg set to false this yields the sum, which is then divided by the places. Two
            // attackers of 60 in three places give 120 / 3 = 40, where an average over the players
            // would give 60.
            var sum = LiveMatchUtil.GetAverageStrength(
                Squad.PositionGroups, balancing.WrongPositionDebuff, StandardProviders.Critical(Squad.FreshConf.Ranges), perWeight,
                lineup, group, AttackLane.AllLanes, withSupport: false, balancing.FlexPositions, avg: false);
            // A formation without places in the group shows 0 instead of dividing by zero.
            return places > 0 ? sum / places : 0;
        }
    }
}
