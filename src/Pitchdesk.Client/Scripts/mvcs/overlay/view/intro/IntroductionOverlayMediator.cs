/*
 * Passes a tutorial step to its view: first the texts with their placeholder values, then the
 * character. The values come from the common defaults and from the providers that the step names.
 */
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.api;
using com.brambleworks.pitchdesk.mvcs.overlay.view.tutorial;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.intro;

/// <summary>Fills in a step's text and reports the step as read when its overlay has closed.</summary>
public sealed class IntroductionOverlayMediator : TutorialStepOverlayMediator<IntroductionOverlayView>
{
    [Inject] public IInjectionBinder InjectionBinder { get; set; } = null!;

    protected override void SetData(IOverlayParameter<TutorialStepVO>? parameter)
    {
        base.SetData(parameter);
        if (parameter?.OverlayDataVO is { } step)
        {
            View.ShowText(step, GetLocalizedParameters(step));
            View.SetupCharacter(step);
        }
    }

    private Dictionary<string, string> GetLocalizedParameters(TutorialStepVO step)
    {
        // Starts with the defaults, so a provider of the step that uses the same name replaces the
        // default value.
        var parameters = TutorialUtil.GetDefaultLocalizationParameters();
        foreach (var (name, provider) in step.localizationDataProviders)
        {
            // A provider that isn't bound is passed over. Its name then keeps the default value,
            // or stays out of the dictionary if there is none.
            if (InjectionBinder.IsBound<ILocalizationDataProvider>(provider))
            {
                parameters[name] = InjectionBinder.Get<ILocalizationDataProvider>(provider).GetData();
            }
        }

        return parameters;
    }
}
