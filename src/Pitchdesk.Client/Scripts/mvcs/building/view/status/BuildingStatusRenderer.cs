/*
 * Setting Data drives everything: its setter calls Render, which shows an existing building
 * through ShowStatus and ShowButtons, or a site without one through ShowMissingRequirement. For a
 * running construction, ShowButtons captures the end in endTime and starts the Progress routine,
 * which from then on writes the countdown and the bar. The updateTime and fadeAllAlphas fields
 * hold the routines at work and are cleared when these run out. The price and ad delegates may be
 * unset, in which case no speed-up is offered.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>
/// The sign over a building in the city: its name, level and countdown in 3D, the progress of an upgrade, a construction
/// sign for one that can still be built, and buttons to finish or shorten a construction.
/// </summary>
public sealed class BuildingStatusRenderer : Component, IRenderer<BuildingVO>
{
    /// <summary>
    /// The material value through which Progress hands the fill to MaterialValueBar, which reads it
    /// under this same name.
    /// </summary>
    public const string ValueProperty = "_Value";

    // The captured end is reached in this many frames once the construction has ended early.
    private const int CatchUpFrames = 50;

    public delegate bool IsAdReady();

    public delegate AdPricingVO CalculatePriceDelegate(BuildingVO level);

    public BuildingStatus3DStringRenderer? buildingName { get; init; }

    public BuildingStatus3DStringRenderer? buildingLevel { get; init; }

    public BuildingStatus3DStringRenderer? buildingDuration { get; init; }

    public SceneObject? productionItem { get; init; }

    public SceneObject? constructionSign { get; init; }

    public MeshRenderer? progressBar { get; init; }

    public SceneObject? speedUpButton { get; init; }

    public SceneObject? finishButton { get; init; }

    public Routine? updateTime { get; private set; }

    public Routine? fadeAllAlphas { get; private set; }

    public IsAdReady? AdReady { get; set; }

    public Func<BuildingVO, BuildingRequirementVO?>? hasMissingRequirement { get; set; }

    public CalculatePriceDelegate? CalculatePrice { get; set; }

    public HandlerList onStatusUpdate { get; } = new();

    /// <summary>
    /// The end that Progress counts towards, copied from the instance in ShowButtons. It stays put
    /// when instance.endTime moves to an earlier time, and the catch-up runs through the gap
    /// between the two.
    /// </summary>
    public long endTime { get; private set; }

    public BuildingVO? Data
    {
        get;
        set
        {
            field = value;
            Render();
        }
    }

    /// <summary>
    /// An instance without a building counts as none, so code that gets one from here can use its
    /// building unchecked.
    /// </summary>
    private BuildingInstanceVO? Instance => Data?.instance is { building: not null } instance ? instance : null;

    public void Fade(float from, float to, float duration)
    {
        // A fade asked for while another runs is dropped; FadeAll clears the field at its end,
        // which lets the next one start.
        if (fadeAllAlphas is null && SceneObject.ActiveInHierarchy)
        {
            fadeAllAlphas = StartRoutine(FadeAll(to, duration));
        }
    }

    protected override void OnCreate() => VellLocalization.onLocalize += OnLocalize;

    protected override void OnDestroy() => VellLocalization.onLocalize -= OnLocalize;

    protected override void OnEnable()
    {
        if (Instance is { isRunning: true } instance && SceneObject.ActiveInHierarchy)
        {
            updateTime = StartRoutine(Progress(instance));
        }
    }

    private void OnLocalize()
    {
        if (this.Exists())
        {
            // Assigning the same value runs the setter again, which renders the texts in the new
            // language.
            Data = Data;
        }
    }

    private void Render()
    {
        if (Instance is { } instance)
        {
            // Switched on before the rest, because ShowButtons starts the countdown only on an
            // object active in the hierarchy.
            SceneObject.SetActive(true);
            ShowStatus(instance);
            ShowButtons(instance);
        }
        else
        {
            ShowMissingRequirement();
        }
    }

    private void ShowStatus(BuildingInstanceVO instance)
    {
        // A sign with no name text, or one faded to alpha 0, is left as it is. Past this check
        // buildingName is known to be set.
        if (buildingName?.foregroundText is not { Color.A: > 0 })
        {
            return;
        }

        if (buildingLevel is not null)
        {
            buildingLevel.TrySetActive(true);
            buildingLevel.Data = VellLocalization.Format("property_building_instance_level", BuildingUtil.GetLevelName(instance.building)).ToUpperInvariant();
        }

        buildingDuration.TrySetActive(instance.isRunning);
        // While Progress runs, the duration text and the bar belong to it; they are set here only
        // when no routine is at work.
        if (updateTime is null)
        {
            buildingDuration?.Data = instance.isRunning
                ? DurationFormatter.FormatDateDuration(instance.endTime - GameTimer.Now, 1, prefixWithDay: true).ToUpperInvariant()
                : "";
            progressBar.TrySetActive(instance.isRunning);
        }

        buildingName.TrySetActive(true);
        buildingName.Data = BuildingUtil.GetName(instance.building.type)!.ToUpperInvariant();
        productionItem.TrySetActive(instance.productionItemReady);
        constructionSign.TrySetActive(false);
    }

    private void ShowButtons(BuildingInstanceVO instance)
    {
        // Progress is not stopped here, so when a construction ends early its routine can still
        // run the bar to the end.
        if (!instance.isRunning || !SceneObject.ActiveInHierarchy)
        {
            speedUpButton.TrySetActive(false);
            finishButton.TrySetActive(false);
            return;
        }

        var pricing = CalculatePrice?.Invoke(Data!);
        speedUpButton.TrySetActive(pricing is { videoCount: not 0 } && AdReady?.Invoke() == true);
        finishButton.TrySetActive(true);
        if (updateTime is not null)
        {
            StopRoutine(updateTime);
        }

        // Must be set before the routine starts, since Progress compares it with the clock on its
        // first pass.
        endTime = instance.endTime;
        updateTime = StartRoutine(Progress(instance));
    }

    private void ShowMissingRequirement()
    {
        speedUpButton.TrySetActive(false);
        finishButton.TrySetActive(false);
        // Without a hasMissingRequirement delegate nothing counts as missing, and the construction
        // sign is shown.
        if (Data is null || hasMissingRequirement?.Invoke(Data) is not null)
        {
            SceneObject.SetActive(false);
            return;
        }

        SceneObject.SetActive(true);
        if (buildingName is not null && BuildingUtil.GetName(Data.type) is { Length: > 0 } name)
        {
            buildingName.Data = name.ToUpperInvariant();
        }

        buildingName.TrySetActive(true);
        buildingLevel.TrySetActive(false);
        buildingDuration.TrySetActive(false);
        constructionSign.TrySetActive(true);
        progressBar.TrySetActive(false);
    }

    private IEnumerator Progress(BuildingInstanceVO instance)
    {
        var t = GameTimer.Now;
        object? wait = Wait.Seconds(1);
        var (offset, offsetSum) = (0L, 0L);
        // The price is worked out once per run, while AdReady is asked again on each pass, so the
        // button follows the ads as they become available.
        var pricing = CalculatePrice?.Invoke(Data!);
        while (true)
        {
            if (endTime < t)
            {
                onStatusUpdate.Invoke();
                progressBar?.SceneObject.SetActive(false);
                speedUpButton.TrySetActive(false);
                updateTime = null;
                yield break;
            }

            var now = GameTimer.Now;
            speedUpButton.TrySetActive(now < instance.endTime && pricing is { videoCount: not 0 } && AdReady?.Invoke() == true);
            t = now + offsetSum;
            var remaining = endTime - now - offsetSum;
            // With endTime at 600,000 and the construction finished at 500,000, the step is
            // 100,000 / 50 = 2,000 per pass, and the one-second wait is dropped. On a normal
            // finish the gap is zero or less, so the step is 1, just enough to push t past endTime
            // and end the loop.
            if (instance.endTime <= now)
            {
                if (offset == 0)
                {
                    offset = Math.Max(1, (endTime - t) / CatchUpFrames);
                    wait = null;
                }

                offsetSum += offset;
            }

            // At least 1, so that equal start and end times don't divide by zero. With a span of
            // 200,000 and 50,000 remaining, the bar stands at 1 - 0.25 = 0.75.
            var span = Math.Max(1, endTime - instance.startTime);
            progressBar?.Material.SetFloat(ValueProperty, Math.Clamp(1 - (float)remaining / span, 0, 1));
            buildingDuration?.Data = remaining > 0
                ? DurationFormatter.FormatDaysHoursMinutesSecondsLeft(remaining, breakLines: false, shortFormat: true).ToUpperInvariant()
                : "";
            yield return wait;
        }
    }

    private IEnumerator FadeAll(float to, float duration)
    {
        var start = buildingName?.foregroundText?.Color.A ?? 1;
        var t = 0f;
        while (t <= 1)
        {
            // The lower bound on duration keeps a fade of zero length from dividing by zero. The
            // last pass takes t beyond 1, and the clamp below then lands alpha exactly on the
            // target.
            t += Time.DeltaTime / Math.Max(duration, 1e-4f);
            var alpha = start + (to - start) * Math.Clamp(t, 0, 1);
            buildingName?.SetAlpha(alpha);
            buildingLevel?.SetAlpha(alpha);
            buildingDuration?.SetAlpha(alpha);
            // These parts are switched, not only faded: in a fade to anything but 1 they are off
            // from its first pass.
            var running = Instance?.isRunning == true && MathF.Abs(to - 1) < 1e-4f;
            constructionSign?.SetActive(running);
            progressBar?.SceneObject.SetActive(running);
            buildingDuration?.SceneObject.SetActive(running);
            yield return null;
        }

        fadeAllAlphas = null;
    }
}
