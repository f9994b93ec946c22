/*
 * Connects the reward overlay to its tutorial step. SetData takes the rewards from the step's
 * sequence and has the view draw one of them together with the character. The view asks for text
 * parameters through a signal, which is answered by writing them straight to its body label. When
 * the view signals its close, the step is dispatched on CloseStepSignal.
 */
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.api;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.tutorialrewad;

/// <summary>Shows what the chapter pays, and reports the step as read once the overlay has gone.</summary>
public sealed class TutorialRewardOverlayMediator : OverlayMediator<TutorialStepVO, TutorialRewardOverlayView>
{
    [Inject] public TutorialStepReadSignal CloseStepSignal { get; set; } = null!;
    [Inject] public IInjectionBinder InjectionBinder { get; set; } = null!;

    public RewardVO? Reward { get; private set; }

    /// <summary>The step's own names for its text; none when it names no providers, not even the characters'.</summary>
    public Dictionary<string, string>? GetLocalizedParameters(TutorialStepVO step)
    {
        if (step.localizationDataProviders.Count == 0)
        {
            return null;
        }

        var parameters = TutorialUtil.GetDefaultLocalizationParameters();
        foreach (var (key, provider) in step.localizationDataProviders)
        {
            // A provider without a binding is skipped, so its placeholder gets no value here. A
            // bound one replaces a default of the same key.
            if (InjectionBinder.IsBound<ILocalizationDataProvider>(provider))
            {
                parameters[key] = InjectionBinder.Get<ILocalizationDataProvider>(provider).GetData();
            }
        }

        return parameters;
    }

    public void SetupRewards(List<RewardVO>? rewards)
    {
        if (rewards is null)
        {
            throw new NullReferenceException("missing sequence rewards");
        }

        // The first reward that holds either currency wins and the rest are not shown. With (0,
        // 0), (0, 5), (100, 0) as currency1 and currency2, the second is picked and 5 Coins are
        // drawn. A reward that holds both shows only currency1, as Budget.
        Reward = rewards.Find(reward => reward.currency1 > 0 || reward.currency2 >= 1) ?? throw new NullReferenceException("no currency rewards");
        if (Reward.currency1 > 0)
        {
            View.RenderReward(Reward.currency1, CurrencyType.Budget);
        }
        else
        {
            View.RenderReward(Reward.currency2, CurrencyType.Coins);
        }
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(View.OnCloseButtonClickedSignal, OnClose);
        Listen(View.requestLocalizationParameters, OnRequestParameters);
    }

    protected override void SetData(IOverlayParameter<TutorialStepVO>? parameter)
    {
        base.SetData(parameter);
        // An overlay opened without a step draws neither reward nor character.
        if (parameter?.OverlayDataVO is not { } step)
        {
            return;
        }

        // A missing tutorial or sequence arrives as null, and SetupRewards turns that into an
        // exception before the character is set up.
        SetupRewards(step.tutorial?.sequence?.rewards);
        View.SetupCharacter(step);
    }

    private void OnRequestParameters()
    {
        if (View.Parameter?.OverlayDataVO is { } step)
        {
            View.body.LocalizeParameters(GetLocalizedParameters(step));
        }
    }

    private void OnClose()
    {
        if (View.Parameter?.OverlayDataVO is { } step)
        {
            CloseStepSignal.Dispatch(step);
        }
    }
}
