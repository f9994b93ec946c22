/*
 * Tells whether a player carries the recent-training state by asking an injected delegate, so the
 * rule for what counts as recent lies with its supplier and not here.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer.stateUtil;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.training.view.ui.renderer.stateUtil;

/// <summary>Marks the players who have trained in the current set.</summary>
public sealed class HasTrainingStateHandler : AbstractStateHandler, IInjectableListElement
{
    public delegate bool HasRecentTraining(FieldPlayerVO player);

    [Inject] public HasRecentTraining TrainingStateProvider { get; set; } = null!;

    public override string LocaKey => "has_recent_training";

    /// <summary>
    /// The null check comes first, so a missing player gives false and the delegate is not called
    /// for it.
    /// </summary>
    public override bool HasState(FieldPlayerVO? player) => player is not null && TrainingStateProvider(player);
}
