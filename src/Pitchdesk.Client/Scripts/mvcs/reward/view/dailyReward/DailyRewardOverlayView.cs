/*
 * Renders the daily reward and decides how its pop-up ends. The first Render runs Init, which
 * finds the components and injects them from InjectionBinder, so that binder must be filled
 * beforehand. Each Render then hands the reward and the streak to them. Endings go through Close,
 * which lets only the first call act.
 */
using com.brambleworks.pitchdesk.mvcs.overlay.view;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Gift;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.reward.view.dailyReward;

/// <summary>The daily reward's pop-up: a card to turn over and collect, and the run of days above it.</summary>
public sealed class DailyRewardOverlayView : OverlayView<DailyRewardVO>
{
    private List<IRenderer<DailyRewardVO>> _subrenderers = [];
    private List<DailyRewardStreakLabel> _streakRenderers = [];
    private DailyRewardVO? _reward;
    private bool _init;
    private bool _closing;

    public long waitUntilCloseMs { get; init; } = 3000;

    public SceneObject? eliteCardFx { get; init; }

    public SceneObject? genericFX { get; init; }

    /// <summary>
    /// Created on first access and then kept, so the bindings added from outside are the ones Init
    /// injects.
    /// </summary>
    public IInjectionBinder InjectionBinder => field ??= new InjectionBinder();

    /// <summary>Ends the pop-up. Only a collected reward plays its effect; a failed one, or one without goods, just fades.</summary>
    public void Close(bool collected)
    {
        // Without this, a tap on close during the effect would end the pop-up early.
        if (_closing)
        {
            return;
        }

        _closing = true;
        closeButton.TrySetActive(false);
        var first = _reward?.rewards is [var reward, ..] ? reward : null;
        if (!collected || first is null)
        {
            // The base method is called directly, since this class's own OnClose would lead back
            // to Close and stop at the guard above.
            base.OnClose();
        }
        else if (first is { currency1: >= 1 } or { currency2: >= 1 } && CurrencyRewardAnimationFactory.Instance is { } flyIn)
        {
            // Budget goes first: with 500 in currency1 and 3 in currency2, only the 500 budget
            // flies in.
            var (currency, amount) = first.currency1 >= 1 ? (CurrencyType.Budget, first.currency1) : (CurrencyType.Coins, first.currency2);
            // Finally closes the pop-up even when the animation fails.
            flyIn.SpawnCurrencyReward(currency, amount).Finally(base.OnClose).Done();
        }
        else
        {
            genericFX.TrySetActive(true);
            Vibration.Vibrate();
            GameTimer.AddTimer(GameTimer.Now + waitUntilCloseMs, base.OnClose);
        }
    }

    public override void OnClose() => Close(collected: false);

    protected override void Render(DailyRewardVO data)
    {
        _reward = data;
        Init();
        _subrenderers.ForEach(renderer => renderer.Data = data);
        _streakRenderers.ForEach(label => label.SetStreak(data.streak));
        eliteCardFx.TrySetActive(data.rewardType == DailyRewardType.DailyRewardElite);
    }

    private void Init()
    {
        if (_init)
        {
            return;
        }

        _init = true;
        _subrenderers = GetComponentsInChildren<IRenderer<DailyRewardVO>>(includeInactive: true);
        // Injection comes before Render hands out the data, because the card's front subscribes to
        // an injected signal when its Data is first set.
        GetComponentsInChildren<IInjectableListElement>(includeInactive: true).InjectAll(InjectionBinder);
        _streakRenderers = GetComponentsInChildren<DailyRewardStreakLabel>(includeInactive: true);
        GetComponentsInChildren<IInitializable>(includeInactive: true).InitAll();
        genericFX.TrySetActive(false);
    }
}
