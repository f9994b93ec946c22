/*
 * Fills the player list with those members of the own squad whose position fits the centred
 * training. The training's type arrives by signal and is kept in a field; each of the signals
 * heard here ends in a refresh, and OnSquadUpdated applies the type as a filter. The rows get
 * their progress, level and recent-training answers from delegates bound on the view's binder.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.squad.model.vo;
using com.brambleworks.pitchdesk.mvcs.training.config;
using com.brambleworks.pitchdesk.mvcs.training.model;
using com.brambleworks.pitchdesk.mvcs.training.model.api;
using com.brambleworks.pitchdesk.mvcs.training.view.ui.renderer.stateUtil;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Training;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.training.view;

/// <summary>Lists the players who may take part in the centred training; none until a card is centred.</summary>
public sealed class TrainingFieldPlayerListMediator : FieldPlayerListMediator
{
    /// <summary>
    /// Invalid stands for no training chosen yet and keeps the list empty.
    /// </summary>
    private TrainingType _trainingType = TrainingType.Invalid;

    [Inject] public TrainingSetUpdatedSignal TrainingSetUpdatedSignal { get; set; } = null!;
    [Inject] public TrainingHistoryUpdatedSignal TrainingHistoryUpdatedSignal { get; set; } = null!;
    [Inject] public ITrainingHistoryModel TrainingHistoryModel { get; set; } = null!;
    [Inject] public ITrainingModel TrainingModel { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public TrainingSelectedSignal TrainingSelectedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(TrainingSetUpdatedSignal, _ => Refresh());
        Listen(TrainingHistoryUpdatedSignal, _ => Refresh());
        Listen(TrainingSelectedSignal, (training, _) =>
        {
            // Set before the refresh, which would otherwise filter by the former type.
            _trainingType = training.type;
            Refresh();
        });
        // The rows' delegates are bound ahead of base.OnRegister, so they are in place for
        // whatever it sets up.
        var rows = View.InjectionBinder;
        rows.BindValue<HasTrainingStateHandler.HasRecentTraining>(HasRecentTraining);
        rows.BindValue<FieldPlayerLevelProgressRenderer.LevelProgressProvider>(FieldPlayerModel.GetLevelProgress);
        rows.BindValue<FieldPlayerStrengthLevelRenderer.MaxLevelProvider>(GetMaxLevel);
        // The same maximum under a second delegate type; the player is ignored, as the level does
        // not depend on him.
        rows.BindValue<Func<FieldPlayerVO, int>>(_ => GetMaxLevel());
        base.OnRegister();
    }

    /// <summary>
    /// Tells whether the player took part in a training of the current set. Entries from an earlier
    /// set do not count, however recent they are. Without a set or a history the answer is false,
    /// not an error.
    /// </summary>
    public bool HasRecentTraining(FieldPlayerVO fp) =>
        TrainingModel.CurrentSet is { } set && TrainingHistoryModel.Current?.Trainings.Any(entry =>
            entry.TrainingSetId == set.trainingSetId && entry.FieldPlayerIds.Contains($"{fp.id}")) == true;

    public int GetMaxLevel() => FieldPlayerUtil.HighestLevel(ConfigurationModel.SquadConfig);

    protected override void OnSquadUpdated(SquadVO squad)
    {
        // Updates of other squads are ignored.
        if (squad == SquadModel.MySquad)
        {
            // For a Defense training, for example, this lists goalkeepers and backs.
            View.Data = _trainingType == TrainingType.Invalid ? [] : squad.fieldPlayers.FilterForTraining(_trainingType);
        }
    }

    // The rows here offer no items; a request that reaches the list anyway is reported and left alone.
    protected override void OnConsumeItem(InventoryItemInstanceVO itemInstance, FieldPlayerVO fieldPlayer) =>
        Log.Error("items are not used on players in training");
}
