/*
 * Turns a player's form, freshness and morale into display, with the value picked by a function,
 * an override or a switch so that the drawing code is shared. The text cells and badges compare
 * the value with two thresholds in ByBand and take their colours from the result. The form and
 * morale bars use the value's share of its maximum. The icon and marker cells compare it with
 * limits from injected providers, which are asked anew at each update.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;

// Form, freshness and morale as numbers, badges, bars and icons. Each runs from 0 to 9.

/// <summary>A value with one decimal, coloured by the band that its whole part lies in.</summary>
public abstract class FieldPlayerColoredValueRenderer(Func<FieldPlayerVO, float> value) : SortableLabelCell<FieldPlayerVO>
{
    /// <summary>
    /// Lowest value of the middle band; anything below gets the minimum colour.
    /// </summary>
    public int midValueThreshold { get; init; } = 6;

    /// <summary>
    /// Lowest value of the top band. With the defaults 5.9 is in the lowest band, 6 in the middle
    /// one and 10 in the top one.
    /// </summary>
    public int maxValueThreshold { get; init; } = 10;

    public Color minValueColor { get; init; } = Palette.DangerText;

    public Color midValueColor { get; init; } = Palette.Text;

    public Color maxValueColor { get; init; } = Palette.Good;

    /// <summary>
    /// No player counts as 0, which ByBand puts in the lowest band as long as the middle threshold
    /// is positive.
    /// </summary>
    public float CalculateValue(FieldPlayerVO? player) => player is null ? 0 : value(player);

    public void ChangeTextColor(Color color) => label.Color = color;

    /// <summary>
    /// The thresholds are whole numbers, so the fraction cannot change the band: 5.9 falls below 6
    /// just as 5 does.
    /// </summary>
    protected Color ByBand(Color min, Color mid, Color max) =>
        CalculateValue(Data) < midValueThreshold ? min : CalculateValue(Data) < maxValueThreshold ? mid : max;

    /// <summary>
    /// The sort key keeps the full value, so players whose texts look alike can still be told
    /// apart.
    /// </summary>
    protected override IComparable KeyOf(FieldPlayerVO item) => value(item);

    protected override string TextOf(FieldPlayerVO item) => $"{value(item):0.0}";

    protected override void UpdateData()
    {
        base.UpdateData();
        ChangeTextColor(ByBand(minValueColor, midValueColor, maxValueColor));
    }
}

public class FieldPlayerFormRenderer() : FieldPlayerColoredValueRenderer(player => player.form);

public class FieldPlayerFreshnesRenderer() : FieldPlayerColoredValueRenderer(player => player.freshnes);

public class FieldPlayerMoralRenderer() : FieldPlayerColoredValueRenderer(player => player.moral);

/// <summary>A value's whole part on the plate of its object, both coloured by its band.</summary>
public abstract class FieldPlayerBadgeRenderer : FieldPlayerColoredValueRenderer
{
    /// <summary>
    /// Assigned in the constructor to replace the inherited defaults; an object initializer runs
    /// later and can still override them. The middle band now starts at 4.
    /// </summary>
    protected FieldPlayerBadgeRenderer(Func<FieldPlayerVO, float> value)
        : base(value) => (midValueThreshold, minValueColor, maxValueColor) = (4, Palette.Text, Palette.Ink);

    public Color minBackgroundColor { get; init; } = Palette.Danger;

    public Color midBackgroundColor { get; init; } = Palette.Faint;

    public Color maxBackgroundColor { get; init; } = Palette.Good;

    /// <summary>
    /// Without a Box the call does nothing.
    /// </summary>
    public void ChangeBackgroundColor(Color color) => GetComponentInChildren<Box>()?.Color = color;

    /// <summary>
    /// The cast cuts the fraction off, so 5.9 reads 5 and is not rounded up.
    /// </summary>
    protected override string TextOf(FieldPlayerVO item) => $"{(int)CalculateValue(item)}";

    protected override void UpdateData()
    {
        base.UpdateData();
        ChangeBackgroundColor(ByBand(minBackgroundColor, midBackgroundColor, maxBackgroundColor));
    }
}

public class FieldPlayerFormBadgeRenderer() : FieldPlayerBadgeRenderer(player => player.form);

public class FieldPlayerMoralBadgeRenderer() : FieldPlayerBadgeRenderer(player => player.moral);

public class FieldPlayerFreshnesBarRenderer : AbstractBarRenderer<FieldPlayerVO>
{
    protected override float CalculateValue(FieldPlayerVO item) => item.freshnes;

    protected override float GetCompareValue(FieldPlayerVO item) => item.freshnes;
}

/// <summary>The animated bar on its object; only the first player makes it grow from nothing.</summary>
public abstract class FieldPlayerConditionBarRenderer(Func<FieldPlayerVO, float> share) : Cell<FieldPlayerVO>
{
    /// <summary>
    /// Set it to true to let the bar grow for the next player; UpdateData clears it after one use.
    /// </summary>
    public bool animate { get; set; }

    protected override void UpdateData()
    {
        // Without a player or a bar nothing is drawn, and animate stays set for a later update.
        if (Data is not null && GetComponentInChildren<UIAnimatedProgressBar>() is { } bar)
        {
            // Jumps to the start first: to 0 when animating, so that the next call has a distance
            // to cover, otherwise to the final share at once.
            bar.SetProgressValue(animate ? 0 : share(Data), animate: false);
            bar.SetProgressValue(share(Data), animate);
            animate = false;
        }
    }
}

public class FieldPlayerFormBarRenderer() : FieldPlayerConditionBarRenderer(player => player.form / FieldPlayerVO.MAX_FORM);

public class FieldPlayerMoraleBarRenderer() : FieldPlayerConditionBarRenderer(player => player.moral / FieldPlayerVO.MAX_MORAL);

/// <summary>Colours an icon, or a bar's fill, when one of the three values is critical or optimal.</summary>
public class FieldPlayerStateIconRenderer : Cell<FieldPlayerVO>, IInjectableListElement
{
    /// <summary>
    /// The icon's own colour, read once before the first change; read later it could be the
    /// critical or optimal colour.
    /// </summary>
    private Color? _defaultColor;

    public enum FieldPlayerValue
    {
        form = 1,
        freshnes = 2,
        morale = 3,
    }

    [Inject] public OptimalFreshnessProvider OptimalFreshness { get; set; } = null!;
    [Inject] public CriticalFreshnessProvider CriticalFreshness { get; set; } = null!;
    [Inject] public OptimalFormProvider OptimalForm { get; set; } = null!;
    [Inject] public CriticalFormProvider CriticalForm { get; set; } = null!;
    [Inject] public OptimalMoraleProvider OptimalMorale { get; set; } = null!;
    [Inject] public CriticalMoraleProvider CriticalMorale { get; set; } = null!;

    public required Widget icon { get; init; }

    public required FieldPlayerValue fpValue { get; init; }

    public Label? valueLabel { get; init; }

    public Color criticalColor { get; init; } = Palette.Danger;

    public Color optimalColor { get; init; } = Palette.Good;

    protected override void UpdateData()
    {
        var (value, critical, optimal) = fpValue switch
        {
            FieldPlayerValue.form => (Data?.form, CriticalForm(), OptimalForm()),
            FieldPlayerValue.freshnes => (Data?.freshnes, CriticalFreshness(), OptimalFreshness()),
            _ => (Data?.moral, CriticalMorale(), OptimalMorale()),
        };
        // Cut to a whole number before the comparison: with a critical limit of 3, 3.9 becomes 3
        // and is critical. No player counts as 0.
        var whole = (int)(value ?? 0);
        _defaultColor ??= icon.Color;
        // Optimal is tested first and wins should the two limits overlap.
        icon.Color = whole >= optimal ? optimalColor : whole <= critical ? criticalColor : _defaultColor.Value;
        valueLabel?.Text = $"{whole}";
    }
}

/// <summary>Shows a marker while the player's freshness is critical.</summary>
public class FieldPlayerTiredStatusRenderer : Cell<FieldPlayerVO>, IInjectableListElement
{
    [Inject] public CriticalFreshnessProvider CriticalFreshness { get; set; } = null!;

    public required SceneObject marker { get; init; }

    /// <summary>
    /// A freshness equal to the limit already counts as critical; without a player the marker is
    /// hidden.
    /// </summary>
    protected override void UpdateData() => marker.SetActive(Data is not null && Data.freshnes <= CriticalFreshness());
}
