/*
 * Bursts begin in one of the spawn methods, which settle the currency, the count and both end
 * points and, when there is something to show, meet in Burst. Burst trims the count to the room
 * left in the air, counts the particles in and starts one Fly routine for each. Fly owns its
 * particle from creation to destruction: Tumble drives it for a while, then it eases to the
 * target, is counted out and calls Arrive for the tick. The two counters are shared by all bursts,
 * so each burst limits the next.
 */
using System.Collections;
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Client.Art;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using ProtoReward = Generated.Tallis.Modules.Reward.Reward;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Throws up a burst of coins or banknotes, which tumble and then fly into their counter in the header.</summary>
public sealed class CurrencyRewardAnimationFactory : Component
{
    private const long BudgetPerParticle = 1_000_000;
    private const float Gravity = 2600;
    private const float Bounce = 0.45f;
    private const float SpinPerSecond = 240;

    private int _coinCount;
    private int _budgetCount;
    private float _lastFeedbackTime;

    /// <summary>
    /// Reads as null once the stored component no longer exists, so callers need a null check. The
    /// component created last takes the place.
    /// </summary>
    public static CurrencyRewardAnimationFactory? Instance { get => field.Exists() ? field : null; private set; }

    public required SceneObject coinTarget { get; init; }

    public required SceneObject budgetTarget { get; init; }

    public Template coinPrefab { get; init; } = new("Coin", () => Kit.Icon(CommonSprites.CoinPicture, Metrics.LargeIcon));

    public Template budgetPrefab { get; init; } = new("Banknote", () => Kit.Icon(CommonSprites.BudgetPicture, Metrics.LargeIcon));

    /// <summary>
    /// Caps coins and banknotes together, over all bursts still in flight.
    /// </summary>
    public int maxParticles { get; init; } = 100;

    public int minParticles { get; init; } = 10;

    public float feedbackCooldown { get; init; } = 0.125f;

    public float physicsDuration { get; init; } = 2;

    public float finalTargetDurationMin { get; init; } = 1;

    public float finalTargetDurationMax { get; init; } = 1.5f;

    public float coneSizeDeg { get; init; } = 30;

    public float velocityValue { get; init; } = 1700;

    public float velocityJitter { get; init; } = 0.15f;

    public float scaleJitter { get; init; } = 0.05f;

    /// <summary>Resolves when the average particle arrives; it never fails. So do all the other spawns.</summary>
    public IPromise SpawnParticles(CurrencyType currency, int count, Vector2 sourceScreenPosition, Vector2 targetScreenPosition) =>
        Burst(currency, count, WidgetScene.ScreenToWorld(sourceScreenPosition), WidgetScene.ScreenToWorld(targetScreenPosition));

    /// <summary>Without a position, from the middle of the window.</summary>
    public IPromise SpawnCurrencyReward(CurrencyType ct, long amount, Vector3 spawnWorldPosition = default)
    {
        // A budget of 2,500,000 asks for 2 banknotes, and 400,000 for 0, which the clamp below
        // turns into 1 and Burst then raises to minParticles. Clamping the long before the cast
        // keeps a huge amount from overflowing int.
        var (count, target) = ct == CurrencyType.Budget ? (amount / BudgetPerParticle, budgetTarget) : (amount, coinTarget);

        // Money flies to the header's balance; where the header is hidden, as on the match report, nothing flies.
        return target.ActiveInHierarchy
            ? Burst(ct, (int)Math.Clamp(count, 1, maxParticles), spawnWorldPosition.AsVector2(), target.Position.AsVector2())
            : Promise.Resolved();
    }

    public IPromise SpawnReward(ProtoReward? r, Vector2? sourceScreenPosition = null) =>
        SpawnFrom(sourceScreenPosition, r?.Currency?.Currency ?? CurrencyType.None, r?.Currency?.Amount ?? 0);

    /// <summary>
    /// Only one currency flies: with both above zero, currency1 wins. A null reward matches neither
    /// pattern and resolves at once.
    /// </summary>
    public IPromise SpawnReward(RewardVO? r, Vector2? sourceScreenPosition = null) => r switch
    {
        { currency1: > 0 } => SpawnFrom(sourceScreenPosition, CurrencyType.Budget, r.currency1),
        { currency2: > 0 } => SpawnFrom(sourceScreenPosition, CurrencyType.Coins, r.currency2),
        _ => Promise.Resolved(),
    };

    public int GetCurrencyCount(CurrencyType currency) => currency == CurrencyType.Budget ? _budgetCount : _coinCount;

    public int GetTotalParticleCount() => _coinCount + _budgetCount;

    public Vector3 GetCoinTargetPosition() => coinTarget.Position;

    public Vector3 GetBudgetTargetPosition() => budgetTarget.Position;

    protected override void OnCreate() => Instance = this;

    private IPromise SpawnFrom(Vector2? screenPoint, CurrencyType currency, long amount) =>
        SpawnCurrencyReward(currency, amount, new Vector3(screenPoint is { } point ? WidgetScene.ScreenToWorld(point) : default, 0));

    private IPromise Burst(CurrencyType currency, int count, Vector2 from, Vector2 to)
    {
        // The minimum is applied first and the free room last, so the cap wins: by default 3
        // becomes 10, but only 5 with 95 in the air, and 0 with 100, when nothing spawns.
        count = Math.Min(Math.Max(count, minParticles), maxParticles - GetTotalParticleCount());
        if (currency == CurrencyType.None || count < 1)
        {
            return Promise.Resolved();
        }

        // Counted before the routines start, so that another burst in the same frame already sees
        // these particles as in the air.
        Count(currency, count);
        for (var i = 0; i < count; i++)
        {
            StartRoutine(Fly(currency, from, to));
        }

        SoundManager.Instance?.PlaySoundClip(currency == CurrencyType.Budget ? Sounds.Cash : Sounds.Coins);
        Vibration.Vibrate();
        // Tumbling plus the mean flight time: 2 + (1 + 1.5) / 2 = 3.25 seconds by default, while
        // single particles land after about 3 to 3.5.
        return GameTimer.PromiseTimer.WaitFor(physicsDuration + ((finalTargetDurationMin + finalTargetDurationMax) / 2));
    }

    private IEnumerator Fly(CurrencyType currency, Vector2 position, Vector2 target)
    {
        var particle = (currency == CurrencyType.Budget ? budgetPrefab : coinPrefab).Instantiate(SceneObject);
        particle.LocalScale = new Vector3(Jitter(scaleJitter));
        // The angle is measured from straight up, hence sine for X and cosine for Y; it reaches
        // coneSizeDeg to either side.
        var (sin, cos) = MathF.SinCos(SharedRandom.Range(-coneSizeDeg, coneSizeDeg) * Maths.DegreesToRadians);
        var velocity = new Vector2(sin, cos) * velocityValue * Jitter(velocityJitter);
        var spin = SharedRandom.Range(-SpinPerSecond, SpinPerSecond);
        for (var elapsed = 0f; elapsed < physicsDuration; elapsed += Time.DeltaTime)
        {
            Tumble(ref position, ref velocity);
            Place(position);
            yield return Wait.NextFrame;
        }

        var flight = SharedRandom.Range(finalTargetDurationMin, finalTargetDurationMax);
        // Tumble is no longer called, so position stays the fixed start of the eased path.
        for (var elapsed = 0f; elapsed < flight; elapsed += Time.DeltaTime)
        {
            Place(Vector2.Lerp(position, target, Maths.SmoothStep(0, 1, elapsed / flight)));
            yield return Wait.NextFrame;
        }

        Count(currency, -1);
        Arrive();
        particle.Destroy();

        void Place(Vector2 point)
        {
            particle.Position = new Vector3(point, 0);
            particle.Rotate(new Vector3(0, 0, spin * Time.DeltaTime));
        }
    }

    // The window's sides and bottom are the walls.
    private static void Tumble(ref Vector2 position, ref Vector2 velocity)
    {
        var limit = (WidgetScene.WorldSize - new Vector2(Metrics.LargeIcon)) / 2;
        velocity.Y -= Gravity * Time.DeltaTime;
        position += velocity * Time.DeltaTime;
        // Only the axis that crossed a wall is turned round and damped: falling at 1000 becomes
        // rising at 450. The clamp then puts the particle back on the limit, which the strict
        // comparisons don't count as outside; left beyond it, the particle could be flipped again
        // in the next frame. The top stays open.
        velocity *= new Vector2(Math.Abs(position.X) > limit.X ? -Bounce : 1, position.Y < -limit.Y ? -Bounce : 1);
        position = Vector2.Clamp(position, -limit, limit with { Y = float.MaxValue });
    }

    private void Arrive()
    {
        // Particles that land within the cooldown of the last tick stay silent, so a dense burst
        // doesn't tick for each one.
        if (Math.Abs(Time.Elapsed - _lastFeedbackTime) > feedbackCooldown)
        {
            _lastFeedbackTime = Time.Elapsed;
            SoundManager.Instance?.PlaySoundClip(Sounds.Tick);
            Vibration.Vibrate();
        }
    }

    private void Count(CurrencyType currency, int change) => (currency == CurrencyType.Budget ? ref _budgetCount : ref _coinCount) += change;

    private static float Jitter(float spread) => SharedRandom.Range(1 - spread, 1 + spread);
}
