/*
 * Connects a wizard step's view to the shared set-up. A validated value goes through
 * OnDataUpdated, is reported to analytics and then closes the step, while a value from
 * updatedSignal is only stored and announced. Subclasses override OnDataUpdated to write their own
 * field before calling the base.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.customizeClub.config;
using com.brambleworks.pitchdesk.mvcs.customizeClub.model;
using com.brambleworks.pitchdesk.mvcs.login.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.view;

/// <summary>The base of the steps' mediators: it stores the submitted value, reports the step and closes it, once.</summary>
public abstract class AbstractCustomizeClubStepMediator<T, TView> : Mediator<TView>
    where TView : AbstractCustomizeClubStepView<T>
{
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public AllStepsFinishedSignal AllStepsFinishedSignal { get; set; } = null!;
    [Inject] public IClubSetupModel ClubSetupModel { get; set; } = null!;
    [Inject] public ClubSetupDataUpdatedSignal ClubSetupDataUpdatedSignal { get; set; } = null!;

    /// <summary>
    /// Data must be set before a step reads this, as null is not checked here.
    /// </summary>
    protected ClubSetupDataVO Setup => ClubSetupModel.Data!;

    protected override void OnRegister()
    {
        View.allStepsFinishedSignal = AllStepsFinishedSignal;
        Listen(View.validationSignal, OnValidateSignal);
        // Once only, so returning to the step with the back key does not report it as opened
        // again.
        View.viewEnabledSignal.AddOnce(OnViewEnabled);
        Listen(View.updatedSignal, OnDataUpdated);
    }

    protected virtual void OnValidateSignal(T value)
    {
        OnDataUpdated(value);
        // Strips the type name to its core: SetupClubNameStepMediator is reported as
        // clubSetup:Name:submitted.
        var step = GetType().Name.Replace("Mediator", "").Replace("Setup", "").Replace("Step", "").Replace("Club", "");
        AnalyticsService.SendDesignEvent($"clubSetup:{step}:submitted");
        View.Shutdown();
    }

    /// <summary>An override stores the value first.</summary>
    protected virtual void OnDataUpdated(T value) => ClubSetupDataUpdatedSignal.Dispatch(Setup);

    private void OnViewEnabled()
    {
        AnalyticsService.SendNavigationEvent(SceneObject.Name, "", "");
        AnalyticsService.SendDesignEvent($"clubSetup:{GetType().Name}:opened");
    }
}
