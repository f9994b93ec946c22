/*
 * Draws one level of the building list and turns its button presses into signals. Setting Data
 * stops the old countdown, then Render passes the level to the child renderers, fills the labels
 * and starts a new countdown if this step is being built. Upgrade, BuyInstant and ShortenDuration
 * each open a question, and only the confirming answer dispatches the matching signal with the
 * level's instance. The signals are also offered through ISignalProvider, so a caller can fetch
 * them by type.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Building;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>
/// A row of the building list: it hands its level to its parts, says what the level brings, marks it when it is built,
/// counts down while it is being built, and asks before it starts, finishes or shortens the construction.
/// </summary>
public sealed class BuildingListElementRenderer : Component, IRenderer<BuildingVO>, IInjectableListElement,
    ISignalProvider<BuildingListElementRenderer.UpgradeBuildingSignal, BuildingInstanceVO>,
    ISignalProvider<BuildingListElementRenderer.BuyBuildingInstantSignal, BuildingInstanceVO>,
    ISignalProvider<BuildingListElementRenderer.ShortenBuildingDirationSignal, BuildingInstanceVO>
{
    /// <summary>
    /// One millisecond less than 24 hours, so the strict comparison in FormatRemaining already
    /// rounds down at exactly 86,400,000.
    /// </summary>
    public const long FloorAbove = 86_399_999;

    private static readonly CurrencyFormatter Formatter = new();

    /// <summary>
    /// Filled on the first Render and then reused, so a renderer added under the row later gets no
    /// data.
    /// </summary>
    private List<IRenderer<BuildingVO>>? _children;

    public delegate BuildingVO? ActiveBuildingProvider(BuildingType type);

    public required Label description { get; init; }

    public required Label duration { get; init; }

    public bool renderDuration { get; init; } = true;

    public SceneObject? completedState { get; init; }

    public AudioClip? startBuildingUpgradeSound { get; init; } = Sounds.Build;

    public float startBuildingUpgradeSoundVolume { get; init; } = 0.8f;

    [Inject(Optional = true)]
    public ActiveBuildingProvider? BuildingProvider { get; set; }

    [Inject(Optional = true)]
    public BuildingInstantBuyRenderer.CalculatePriceDelegate? CalculatePrice { get; set; }

    [Inject(Optional = true)]
    public BuildingListView.BuildingDiscount? Discount { get; set; }

    public UpgradeBuildingSignal OnUpgrade { get; } = new();

    public BuyBuildingInstantSignal OnBuyInstant { get; } = new();

    public ShortenBuildingDirationSignal OnShorten { get; } = new();

    public BuildingVO? Data
    {
        get;
        set
        {
            field = value;
            // The former level's countdown has to end first, or it would go on writing its time
            // into the same label.
            StopAllRoutines();
            if (value is not null)
            {
                Render(value);
            }
        }
    }

    /// <summary>How long the countdown says is left; a day or more is rounded down.</summary>
    public static string FormatRemaining(long remaining) => DurationFormatter.FormatDuration(remaining, floor: remaining > FloorAbove);

    /// <summary>How much a video takes off: a share of the time left, at least the level's minimum.</summary>
    public static long Reduction(BuildingVO level, long now) =>
        Math.Max((long)(level.speenUpFactor * ((level.instance?.endTime ?? now) - now)), level.speedUpTime);

    /// <summary>A minute or less as the time itself, more as the time at which the construction would end.</summary>
    public static string FormatReduction(long reduction, long now) => reduction <= 60_000
        ? DurationFormatter.FormatDaysHoursMinutesSecondsLeft(reduction)
        : DurationFormatter.FormatHoursMinutesLeft(now + reduction);

    /// <summary>
    /// A level without an instance has nothing to dispatch, so no question is asked.
    /// </summary>
    public void Upgrade()
    {
        if (Data is not { instance: { } instance } level)
        {
            return;
        }

        // The question names what the row's button charges and how long the builders need, as the speed-up's does.
        var price = SceneObject.GetComponentInChildren<BuildingUpgradeRenderer>(includeInactive: true)?.Charged is { Length: > 0 } shown
            ? shown
            : Formatter.Format(level.upgradeCost?.Amount ?? 0);
        // Only a price in coins is put into the coins template; for another currency the bare text
        // stands.
        price = level.upgradeCost?.Currency == CurrencyType.Coins ? VellLocalization.Format("building_upgrade_price_coins", price) : price;
        // The sound and the signal wait for the confirmation; a refusal is reported to the upgrade
        // button's renderer instead.
        UiMessageFactory.ShowDefaultDecisionMessage(
            VellLocalization.Format("decision_body_message_upgrade_building", price, DurationFormatter.FormatDuration(level.duration)),
            VellLocalization.Get("decision_header_message_upgrade_building"),
            () =>
            {
                SoundManager.Instance?.PlaySoundClip(startBuildingUpgradeSound, startBuildingUpgradeSoundVolume);
                OnUpgrade.Dispatch(instance);
            },
            () => SceneObject.GetComponentInChildren<BuildingUpgradeRenderer>(includeInactive: true)?.OnUpgradeSelectionCanceled());
    }

    public void BuyInstant()
    {
        if (Data is not { instance: { } instance } level)
        {
            return;
        }

        // The coins button shows the full share of the time left beside the bonanza's badge; the question names what is paid.
        var full = CalculatePrice?.Invoke(level).amount ?? BuildingUtil.CalculateCoinPrice(level);
        // The discounted price is floored: a share of 0.25 on 101 coins leaves 75.75, and the
        // question names 75. Without a discount the full price is cut to a whole number.
        var amount = Discount is { speedUpDiscount: > 0 and var share } ? (long)Math.Floor((1 - share) * full) : (long)full;
        UiMessageFactory.ShowDefaultDecisionMessage(
            VellLocalization.Format("decision_message_message_upgrade_building_instant", amount),
            VellLocalization.Get("decision_header_message_upgrade_building_instant"),
            () => OnBuyInstant.Dispatch(instance));
    }

    public void ShortenDuration()
    {
        if (Data is not { instance: { } instance } level)
        {
            return;
        }

        // One reading of the clock serves both calculations, so they agree. With two hours left
        // and a factor of 0.25, Reduction gives 1,800,000 ms unless speedUpTime is larger; that is
        // over a minute, so FormatReduction formats now plus the reduction.
        var now = GameTimer.Now;
        UiMessageFactory.ShowDefaultDecisionMessage(
            VellLocalization.Format(
                "dialog_message_shorten_building_duration_body", BuildingUtil.GetName(level.type), FormatReduction(Reduction(level, now), now)),
            VellLocalization.Get("dialog_message_shorten_building_duration_header"),
            () => OnShorten.Dispatch(instance));
    }

    /// <summary>
    /// The argument's value is ignored here and in the two below; its type alone picks which signal
    /// is returned.
    /// </summary>
    UpgradeBuildingSignal ISignalProvider<UpgradeBuildingSignal>.GetSignal(UpgradeBuildingSignal? sampleType) => OnUpgrade;

    BuyBuildingInstantSignal ISignalProvider<BuyBuildingInstantSignal>.GetSignal(BuyBuildingInstantSignal? sampleType) => OnBuyInstant;

    ShortenBuildingDirationSignal ISignalProvider<ShortenBuildingDirationSignal>.GetSignal(ShortenBuildingDirationSignal? sampleType) =>
        OnShorten;

    private void Render(BuildingVO level)
    {
        // The row is itself an IRenderer of BuildingVO, so it must be left out: setting its own
        // Data from here would call Render without end. Inactive children are included because
        // parts hide themselves and must still hear of a new level.
        _children ??= SceneObject.GetComponentsInChildren<IRenderer<BuildingVO>>(includeInactive: true).FindAll(child => child != this);
        _children.ForEach(child => child.Data = level);
        var active = BuildingProvider?.Invoke(level.type);
        // A row is marked as done when its level does not come after the active one and is not the
        // step that follows it. With no provider, no active level or an active level without
        // upgrades, the mark stays off.
        completedState.TrySetActive(active is { upgrades.Count: > 0 } && active.NextLevel != level && BuildingUtil.Compare(level, active) <= 0);
        var type = $"{level.type}".CamelCaseToUnderScore();
        // A type written as matches, at level 2.3, gives building_matches_2_3_description.
        var key = string.Format("building_{0}_{1}_{2}_description", type, level.major, level.minor);
        if (VellLocalization.Has(key))
        {
            WidgetUtils.LocalizeLabel(description, key);
        }
        else
        {
            // Levels without a text of their own share one text per type, filled with the effect
            // value and the production time in hours, so 7200 seconds go in as 2.
            WidgetUtils.LocalizeLabel(description, "building_level_description_" + type, BuildingUtil.GetBuildingEffectValue(level), level.productionDurationSec / 3600);
        }
        // A running instance alone is not enough: the level must also be the next step, so that
        // the other rows of the building show no countdown.
        var counting = renderDuration && level.instance is { isRunning: true } && BuildingUtil.IsNextStep(level);
        duration.SceneObject.SetActive(counting);
        if (counting)
        {
            StartRoutine(CountDown(level.instance!));
        }
    }

    private IEnumerator CountDown(BuildingInstanceVO instance)
    {
        while (true)
        {
            // The text is written before the end is tested, so the last pass still shows zero.
            // With 2,500 ms left the passes show about 2,500, 1,500, 500 and then 0, where the
            // clamp keeps the time from going negative.
            duration.Text = FormatRemaining(Math.Max(0, instance.endTime - GameTimer.Now));
            if (GameTimer.Now >= instance.endTime)
            {
                yield break;
            }

            // The time left is read from the clock on each pass, so a late wake-up does not add up
            // to a drift.
            yield return Wait.Seconds(1);
        }
    }

    public sealed class UpgradeBuildingSignal : Signal<BuildingInstanceVO>;

    public sealed class BuyBuildingInstantSignal : Signal<BuildingInstanceVO>;

    public sealed class ShortenBuildingDirationSignal : Signal<BuildingInstanceVO>;
}
