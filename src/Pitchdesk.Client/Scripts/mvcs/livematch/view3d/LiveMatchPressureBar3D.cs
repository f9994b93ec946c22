/*
 * Moves a pressure value towards a goal that is rolled anew every two seconds, and fades the
 * arrows and the bar itself. SetTarget stores where and when the next chance falls; Wander turns
 * that into randomTarget and a ball owner, and OnUpdate eases the material's value after it frame
 * by frame. The barFrozen flag gates this: while it is set, neither the value nor the ball owner
 * changes. A fade-in clears it at its end, whereas a fade-out leaves it set until the next
 * fade-in.
 */
using System.Collections;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view3d;

/// <summary>
/// The momentum bar over the pitch. Its value wanders around the middle and, as the next chance draws near, drifts to the
/// end of the club that will have it; an arrow shows who has the ball and fades over when that changes. The value lives
/// in the material, which the bar's painter reads.
/// </summary>
public sealed class LiveMatchPressureBar3D : Component
{
    public const string AlphaName = "_Alpha";
    public const string AwayArrowName = "_AwayAlphaArrow";
    public const string HomeArrowName = "_HomeAlphaArrow";
    public const string PressureName = "_PressureValue";
    public const string AnimName = "_Anim";
    public const string ArrowSpeedName = "_ArrowSpeed";
    public const string HomeColorName = "_ColorHome";
    public const string AwayColorName = "_ColorAway";

    private const float SpeedStep = 0.00005f;
    private const float MaxSpeed = 0.003f;
    private const float WanderSeconds = 2;

    /// <summary>
    /// Holds the arrow fades still running, at most one a side; a fade takes itself out when it
    /// ends.
    /// </summary>
    private readonly Dictionary<Side, Routine> _fades = [];
    /// <summary>
    /// Null while no wandering runs, which OnEnable relies on to avoid starting a second routine.
    /// </summary>
    private Routine? _wander;
    private Material _material = null!;

    public enum Side
    {
        Home = 0,
        Away = 1,
    }

    public required FlatMeshRenderer meshRenderer { get; init; }

    /// <summary>The arrow's fade per frame, as a share of <see cref="arrowTransparency"/>.</summary>
    public float fadeSpeed { get; init; } = 0.2f;

    public bool? ballOwnerIsHomeClub { get; private set; }
    public float target { get; private set; } = 0.5f;
    /// <summary>
    /// In milliseconds on the clock of GameTimer.Now; zero means that no target has been set yet.
    /// </summary>
    public long targetTime { get; private set; }
    public float randomTarget { get; private set; } = 0.5f;
    public float speed { get; private set; }
    public float anim { get; private set; }
    public float animSpeed { get; init; } = 0.001f;
    public bool lastChanceIsHome { get; private set; } = true;
    public bool nextChanceIsHome { get; private set; }
    public bool barFrozen { get; private set; }
    public float initialAlpha { get; private set; } = 1;
    public float arrowTransparency { get; init; } = 0.5f;
    public Color attackingTeamColor { get; private set; }
    public Color defendingTeamColor { get; private set; }

    /// <summary>The material's value, 1 at the home end.</summary>
    public float Pressure => _material.GetFloat(PressureName);

    public void SetTarget(bool? isHomeChance, long realTime)
    {
        lastChanceIsHome = nextChanceIsHome;
        // Gives the ball to the side opposite the previous chance, so this must come before
        // nextChanceIsHome is overwritten.
        SetBallOwner(!nextChanceIsHome, hard: true);
        if (isHomeChance is { } isHome)
        {
            nextChanceIsHome = isHome;
            target = isHome ? SharedRandom.Range(0.8f, 0.9f) : SharedRandom.Range(0.1f, 0.2f);
        }
        else
        {
            target = SharedRandom.Range(0.3f, 0.7f);
            nextChanceIsHome = target < 0.5f;
        }

        (targetTime, randomTarget, speed) = (realTime, 0.5f, 0);
        StopWander();
        // While frozen, the new target is only stored; the fade-in starts the wandering later
        // through OnEnable.
        if (IsActiveAndEnabled && !barFrozen)
        {
            _material.SetFloat(PressureName, 0.5f);
            StartWander();
        }
    }

    public void SetBallOwner(bool isHomeTeam, bool hard)
    {
        if (barFrozen)
        {
            return;
        }

        // A hard change drops running fades and sets both arrows at once. A soft one fades the
        // first owner in, or fades the old owner out and only then the new one in; with the same
        // owner the arrows are left alone.
        if (hard)
        {
            ballOwnerIsHomeClub = isHomeTeam;
            foreach (var fade in _fades.Values)
            {
                StopRoutine(fade);
            }

            _fades.Clear();
            _material.SetFloat(HomeArrowName, isHomeTeam ? arrowTransparency : 0);
            _material.SetFloat(AwayArrowName, isHomeTeam ? 0 : arrowTransparency);
        }
        else if (ballOwnerIsHomeClub is not { } owner)
        {
            ballOwnerIsHomeClub = isHomeTeam;
            Fade(SideOf(isHomeTeam), fadeSpeed);
        }
        else if (owner != isHomeTeam)
        {
            ballOwnerIsHomeClub = isHomeTeam;
            Fade(SideOf(owner), -fadeSpeed, then: () => Fade(SideOf(isHomeTeam), fadeSpeed));
        }

        _material.SetColor(HomeColorName, isHomeTeam ? attackingTeamColor : defendingTeamColor);
        _material.SetColor(AwayColorName, isHomeTeam ? defendingTeamColor : attackingTeamColor);
    }

    public void Freeze() => barFrozen = true;

    public void FadeBarInOutDuringSequence(bool fadeIn, float waitTime, float duration)
    {
        barFrozen = true;
        if (!fadeIn)
        {
            foreach (var fade in _fades.Values)
            {
                StopRoutine(fade);
            }

            _fades.Clear();
            StopWander();
        }

        if (IsActiveAndEnabled)
        {
            // A disabled bar starts no fade, so it stays frozen until a later fade-in has run
            // through.
            StartRoutine(FadeBar(fadeIn, waitTime, duration));
        }
    }

    public void SetBarVisible(bool visible)
    {
        _material.SetFloat(AlphaName, visible ? initialAlpha : 0);
        meshRenderer.Enabled = visible;
    }

    /// <summary>Near the middle while the chance is far; the nearer it comes, the closer to the target and the calmer.</summary>
    public float RollRandomTarget()
    {
        // The weight rises from 0 at 6000 ms before the chance to 1 at 1000 ms before it. At 3500
        // ms it is 2500 / -5000 + 1 = 0.5, so a target of 0.85 gives 0.675 plus half the noise.
        var weight = Maths.Clamp01(((targetTime - GameTimer.Now - 1000) / -5000f) + 1);
        var roll = SharedRandom.Value;
        // With the chance far off, about half the rolls keep to the side of the middle where
        // randomTarget already lies. From a weight of 0.5 the threshold reaches 1, and the noise
        // goes either way.
        var noise = roll > MathF.Max(2 * weight, 0.5f)
            ? randomTarget > 0.5f ? SharedRandom.Range(0, 0.4f) : SharedRandom.Range(-0.4f, 0)
            : SharedRandom.Range(-0.35f, 0.35f);
        return ((1 - weight) * 0.5f) + (weight * target) + ((1 - weight) * noise);
    }

    protected override void OnCreate()
    {
        _material = meshRenderer.Material = new Material(meshRenderer.Material);
        attackingTeamColor = new Color(0, 0, 0, 1);
        defendingTeamColor = new Color(0.3f, 0.3f, 0.3f, 1);
        _material.SetFloat(HomeArrowName, 0.5f).SetFloat(AwayArrowName, 0).SetFloat(ArrowSpeedName, 0.5f);
        // Read before the alpha is zeroed, since later fades take this value as full visibility.
        initialAlpha = _material.GetFloat(AlphaName);
        _material.SetFloat(AlphaName, 0);
        meshRenderer.Enabled = false;
    }

    protected override void OnEnable()
    {
        if (targetTime > 0 && _wander is null)
        {
            StartWander();
        }
    }

    protected override void OnDisable() => StopWander();

    protected override void OnUpdate()
    {
        if (barFrozen || !meshRenderer.Enabled)
        {
            return;
        }

        anim += animSpeed;
        var value = Pressure;
        // Speed builds up by a fixed step per frame, not per second: from rest it takes 60 frames
        // to reach MaxSpeed.
        if (!Approximately(value, randomTarget))
        {
            speed += value <= randomTarget ? SpeedStep : -SpeedStep;
        }

        // Brakes near the goal: from a distance of 0.045 the limit falls below MaxSpeed, and at
        // 0.015 it is 0.001. This keeps the value from overshooting.
        var limit = MathF.Min(MaxSpeed, MathF.Abs(value - randomTarget) / 15);
        speed = Math.Clamp(speed, -limit, limit);
        _material.SetFloat(PressureName, Maths.Clamp01(value + speed)).SetFloat(AnimName, anim);
    }

    private static Side SideOf(bool isHome) => isHome ? Side.Home : Side.Away;

    /// <summary>
    /// The tolerance is a millionth of the larger number, with a tiny floor so that two values at
    /// zero still count as equal.
    /// </summary>
    private static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    private void StartWander() => _wander = StartRoutine(Wander());

    private void StopWander()
    {
        StopRoutine(_wander);
        _wander = null;
    }

    private IEnumerator Wander()
    {
        while (true)
        {
            var old = randomTarget;
            var next = RollRandomTarget();
            randomTarget = next;
            // A jump of more than 0.3 decides the owner by its direction, otherwise the half does.
            // From 0.85 to 0.52 the ball goes to the away side, although 0.52 is still in the home
            // half.
            SetBallOwner(old - next <= 0.3f && (next - old > 0.3f || next > 0.5f), hard: false);
            yield return Wait.Seconds(WanderSeconds);
        }
    }

    private void Fade(Side side, float step, Action? then = null)
    {
        // Stopping the side's earlier fade keeps two routines from writing the same arrow; its
        // follow-up is then not called.
        if (_fades.Remove(side, out var running))
        {
            StopRoutine(running);
        }

        _fades[side] = StartRoutine(FadeArrow(side, step, then));
    }

    private IEnumerator FadeArrow(Side side, float step, Action? then)
    {
        // A step of zero might never reach the end. As this is an iterator, the exception comes
        // when the routine first advances, not when it is created.
        if (Approximately(step, 0))
        {
            throw new ArgumentException("invalid speed");
        }

        var name = side == Side.Home ? HomeArrowName : AwayArrowName;
        var end = step > 0 ? arrowTransparency : 0;
        while (true)
        {
            // With the defaults a frame changes the alpha by 0.2 * 0.5 = 0.1, so a full fade takes
            // five steps. The exact end is written after the loop, which prevents overshoot.
            var alpha = _material.GetFloat(name) + (step * arrowTransparency);
            if (step > 0 ? alpha >= end : alpha <= end)
            {
                break;
            }

            _material.SetFloat(name, alpha);
            yield return Wait.NextFrame;
        }

        _material.SetFloat(name, end);
        _fades.Remove(side);
        then?.Invoke();
    }

    private IEnumerator FadeBar(bool fadeIn, float waitTime, float duration)
    {
        if (fadeIn)
        {
            // Starts the wandering that SetTarget left out while the bar was frozen; if it already
            // runs, nothing happens.
            OnEnable();
        }

        var (from, to) = fadeIn ? (0f, initialAlpha) : (initialAlpha, 0f);
        yield return Wait.Seconds(waitTime);
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.DeltaTime)
        {
            _material.SetFloat(AlphaName, from + ((to - from) * (elapsed / duration)));
            meshRenderer.Enabled = true;
            yield return Wait.NextFrame;
        }

        _material.SetFloat(AlphaName, to);
        if (fadeIn)
        {
            barFrozen = false;
        }
    }
}
