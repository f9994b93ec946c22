using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;

/// <summary>Sends money flying from its object to the header.</summary>
public sealed class RewardParticleRenderer : Component
{
    public event Action? OnFinished;

    /// <summary>Where nothing can fly it finishes at once, since overlays wait for that.</summary>
    public void Render(long amount, CurrencyType currency)
    {
        var flight = currency is CurrencyType.Budget or CurrencyType.Coins
            ? CurrencyRewardAnimationFactory.Instance?.SpawnCurrencyReward(currency, amount, SceneObject.Position)
            : null;
        (flight ?? Promise.Resolved()).Then(() => OnFinished?.Invoke()).Done();
    }
}
