/*
 * Keeps one stadium model standing at the spawn point and swaps it when the level or the day calls
 * for another template. Init must come first, as SetupNewStadium does nothing without a resolver;
 * values set earlier are kept and used then. Fans, snow and colour are remembered in fields, so
 * that a new model can be given the state of the old one. Colour changes run as a routine that
 * paints the model frame by frame.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.stadium.view;

/// <summary>The stadium of the club's level, always at night, with its stands in the club's colour.</summary>
public sealed partial class StadiumInsideStage : Stage
{
    public const int StadiumLevels = 6;

    private const int LowestLevel = 2;

    private MultiResolver? _resolver;
    private Routine? _dailyTimer;
    private SceneObject? _stadium;
    private Template? _template;
    private Routine? _transition;
    private Color? _tint;
    private bool _showsFans, _showsSnow;

    public float colorTranstitionTime { get; init; } = 1;

    public required SceneObject spawnPoint { get; init; }

    public SceneObject? snowContainer { get; init; }

    public bool isLiveStadium { get; init; }

    public int StadiumLevel
    {
        get;
        set
        {
            // Levels outside 2 to 6 are brought to the nearer end, so 0 becomes 2. Setup runs even
            // for an unchanged level, but a model whose template stays the same is left standing.
            field = Math.Clamp(value, LowestLevel, StadiumLevels);
            SetupNewStadium();
        }
    } = LowestLevel;

    public bool ForceNight
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                SetupNewStadium();
            }
        }
    }

    public bool IsDaytime => false;

    public int DaytimeStartHour { get; private set; }

    /// <summary>Kept for a day stadium; every stadium is a night one.</summary>
    public int DaytimeEndHour { get; private set; }

    /// <summary>Kept for stadiums in bundles; all of ours ship with the game.</summary>
    public IAssetBundleLookup? AssetBundleLookup { get; private set; }

    /// <summary>The first colour applies at once; later ones blend in.</summary>
    public Color? ColorTint
    {
        get => _tint;
        set
        {
            if (value is { } color && color != _tint)
            {
                // Only one blend may run, or two would paint the same materials in turn.
                StopRoutine(_transition);
                var from = _tint;
                _tint = color;
                // For the first colour both ends are equal, so Blend skips its loop and paints at
                // once.
                _transition = StartRoutine(Blend(from ?? color, color));
            }
        }
    }

    /// <summary>
    /// Inside names use the even level below: level 5 at night gives "StadiumInsideLvl4Night". The
    /// live stadium has one name for all levels and times.
    /// </summary>
    public static string GetStadiumName(bool inside, bool day, int level) =>
        inside ? $"StadiumInsideLvl{level / 2 * 2}{(day ? "" : "Night")}" : "StadiumLiveLvl2";

    /// <summary>The time from a time of day until the hour next strikes: a whole day when it just does.</summary>
    public static TimeSpan TimeUntilHour(int hour, TimeSpan timeOfDay)
    {
        // For hour 8, 06:30 gives an hour and a half; 20:00 gives minus twelve hours, which a day
        // turns into twelve.
        var wait = TimeSpan.FromHours(hour) - timeOfDay;
        return wait > TimeSpan.Zero ? wait : wait + TimeSpan.FromDays(1);
    }

    /// <summary>Shows the stadium. From now on it is chosen anew at the start of each day.</summary>
    public void Init(int daytimeStartHour, int daytimeEndHour, IAssetBundleLookup? lookup)
    {
        (DaytimeStartHour, DaytimeEndHour, AssetBundleLookup) = (daytimeStartHour, daytimeEndHour, lookup);
        _resolver = new MultiResolver([new ResourcesResolver()]);
        SetupNewStadium();
    }

    public void SetFans(bool show)
    {
        _showsFans = show;
        _stadium?.GetComponent<StadiumFanHolder>()?.SetFans(show);
    }

    public void SetSnow(bool show)
    {
        _showsSnow = show;
        snowContainer.TrySetActive(show);
    }

    private void SetupNewStadium()
    {
        if (_resolver is null)
        {
            return;
        }

        // The old timer is stopped so that setups do not pile up timers. SetupAt ends in this
        // method, which starts the wait for the next day; an inactive stage gets no timer.
        StopRoutine(_dailyTimer);
        _dailyTimer = IsActiveAndEnabled ? StartRoutine(SetupAt(DaytimeStartHour)) : null;

        var template = _resolver.ResolveStadium(!isLiveStadium, IsDaytime, StadiumLevel);
        // When nothing is found, the model already standing stays.
        if (template is null)
        {
            Log.Error($"unable to load any stadium : {GetStadiumName(!isLiveStadium, IsDaytime, StadiumLevel)}");
        }
        else if (template != _template)
        {
            // Must come before the next line, which overwrites the reference to the old model.
            RemoveStadium();
            (_template, _stadium) = (template, template.Instantiate(spawnPoint));
            AddRenderable(_stadium.GetComponent<Renderable>());
            // A new model starts with its fans hidden and without the club's colour, so the
            // remembered state is applied again.
            SetFans(_showsFans);
            SetSnow(_showsSnow);
            if (_tint is { } tint)
            {
                Paint(tint, tint, 0);
            }
        }
    }

    private void RemoveStadium()
    {
        if (_stadium?.GetComponent<Renderable>() is { } old)
        {
            RemoveRenderable(old);
            _stadium.Destroy();
        }
    }

    private IEnumerator SetupAt(int hour)
    {
        yield return Wait.RealSeconds((float)TimeUntilHour(hour, Time.Provider.GetLocalNow().TimeOfDay).TotalSeconds);
        SetupNewStadium();
    }

    private IEnumerator Blend(Color from, Color to)
    {
        // Equal colours or a transition time of zero skip the loop, which also avoids dividing by
        // zero.
        for (var time = 0f; from != to && time < colorTranstitionTime; time += Time.DeltaTime)
        {
            Paint(from, to, Curve.EaseInOut.Evaluate(time / colorTranstitionTime));
            yield return null;
        }

        // Settles on the target as the start colour with no transition, the same state that a
        // newly built model is given.
        Paint(to, to, 0);
    }

    private void Paint(Color from, Color to, float transition)
    {
        // Looks up the current model on each call, so a blend carries on with a model swapped in
        // midway. Without a model or a mesh holder nothing is painted.
        foreach (var mesh in _stadium?.GetComponent<StadiumColoredMeshHolder>()?.coloredMeshes ?? [])
        {
            mesh.Material.SetColor("_ColorTint", from).SetColor("_TargetColor", to).SetFloat("_ColorTransition", transition);
        }
    }
}
