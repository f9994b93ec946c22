/*
 * Adds to OverlayMediator what overlays about a player need. OnRegister binds the level progress
 * function in the view's own binder, from which FieldPlayerOverlayBase injects its cells when it
 * renders. Derived mediators can call AskForRatingAfterClosing to have a rating scheduled.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using Pitchdesk.Mvcs;
using RatingTrigger = Generated.Tallis.Modules.Rating.Trigger;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view;

/// <summary>What the mediators of the overlays about a player share.</summary>
public abstract class FieldPlayerOverlayMediator<TVo, TView> : OverlayMediator<TVo, TView>
    where TVo : FieldPlayerOverlayBaseVO
    where TView : FieldPlayerOverlayBase<TVo>
{
    private const int RatingDelay = 2000;

    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public IAppRatingModel AppRatingModel { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        // Must be bound before the view renders, or the cells are injected without it.
        View.InjectionBinder.BindValue<Func<FieldPlayerVO, float>>(FieldPlayerModel.GetLevelProgress);
    }

    /// <summary>
    /// Listens to the signal raised after the fade, so nothing is scheduled while the overlay is
    /// still up.
    /// </summary>
    protected void AskForRatingAfterClosing(RatingTrigger trigger) =>
        Listen(View.OnCloseButtonClickedSignal, () => AppRatingModel.ScheduleRating(trigger, RatingDelay));
}
