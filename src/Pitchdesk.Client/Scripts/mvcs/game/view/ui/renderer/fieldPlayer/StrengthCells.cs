/*
 * Turns a player's strength, level, potential and single bonuses into labels, bars and stars.
 * Strength is a fractional number: its whole part is shown as text and its fraction fills a bar.
 * Level progress and the highest level come from injected providers, not from the player. The
 * label cells supply only the text or sort key and leave the drawing to their base class, adding
 * colours or a boost display after the base update.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.view.ui.renderer.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;

// The cells about a player's strength, level and potential.

public class FieldPlayerStrengthLabelRenderer : LabelCell<FieldPlayerVO>
{
    public bool includeBoost { get; init; }

    protected override string Absent => "0";

    /// <summary>
    /// The cast cuts the fraction off and does not round, so 54.9 shows as 54.
    /// </summary>
    protected override string TextOf(FieldPlayerVO item) => $"{(int)(includeBoost ? item.FullStrength : item.strength)}";
}

/// <summary>The strength with its bonuses, added in or shown beside it.</summary>
public class FieldPlayerStrengthRenderer : SortableLabelCell<FieldPlayerVO>
{
    public bool showBoostSeperate { get; init; }

    public UIStrengthBoost? strengthBoost { get; init; }

    protected override string Absent => "-";

    /// <summary>
    /// Sorting uses the full strength with its fraction, whatever showBoostSeperate says. Two rows
    /// that show the same number can therefore still have a fixed order.
    /// </summary>
    protected override IComparable KeyOf(FieldPlayerVO item) => item.FullStrength;

    /// <summary>
    /// The strength is cut to a whole number before the bonus is added. A strength of 54.8 with a
    /// bonus of 3 shows 57, or 54 when the bonus stands beside it.
    /// </summary>
    protected override string TextOf(FieldPlayerVO item) =>
        $"{(int)item.strength + (showBoostSeperate ? 0 : item.GetTotalStrengthBonus())}";

    protected override void UpdateData()
    {
        base.UpdateData();
        strengthBoost.TrySetActive(showBoostSeperate);
        strengthBoost?.SetValue(Data?.GetTotalStrengthBonus() ?? 0);
    }
}

/// <summary>The way to the next point of strength.</summary>
public class FieldPlayerStrengthBarRenderer : Cell<FieldPlayerVO>
{
    public required ProgressBar bar { get; init; }

    protected override void UpdateData()
    {
        SceneObject.SetActive(Data is not null);
        // The remainder after division by one is the fraction: 54.8 fills the bar to 0.8, and
        // exactly 55 leaves it empty.
        bar.Value = Data?.strength % 1 ?? 0;
    }
}

/// <summary>The way to the next level.</summary>
public class FieldPlayerStrengthProgressBarRenderer : Cell<FieldPlayerVO>, IInjectableListElement
{
    [Inject] public Func<FieldPlayerVO, float> GetLevelProgress { get; set; } = null!;

    protected override void UpdateData() =>
        GetComponentInChildren<ProgressBar>()!.Value = Data is null ? 0 : Maths.Clamp01(GetLevelProgress(Data));
}

/// <summary>The way to the next level; it moves when the same player gains experience, and jumps for another.</summary>
public class FieldPlayerLevelProgressRenderer : Cell<FieldPlayerVO>, IInjectableListElement
{
    /// <summary>
    /// The player drawn last, kept only to tell a change in his values from a change of player.
    /// </summary>
    private FieldPlayerVO? _shown;

    public delegate float LevelProgressProvider(FieldPlayerVO fp);

    [Inject] public LevelProgressProvider GetLevelProgress { get; set; } = null!;

    public required UIAnimatedProgressBar strengthBar { get; init; }

    protected override void UpdateData()
    {
        // The comparison is by reference, so a new object for the same player also makes the bar
        // jump. _shown must be updated after this call, or every update would count as the same
        // player.
        strengthBar.SetProgressValue(Data is null ? 0 : GetLevelProgress(Data), animate: ReferenceEquals(Data, _shown));
        _shown = Data;
    }
}

/// <summary>The level over the highest level, on a plate that changes colour at the top.</summary>
public class FieldPlayerStrengthLevelRenderer : LabelCell<FieldPlayerVO>, IInjectableListElement
{
    public delegate int MaxLevelProvider();

    [Inject] public MaxLevelProvider GetMaxLevel { get; set; } = null!;

    public Widget? background { get; init; }

    public Color nominalBgColor { get; init; } = Palette.Line;

    public Color nominalFontColor { get; init; } = Palette.Text;

    public Color maxReachedBgColor { get; init; } = Palette.Gold;

    public Color maxReachedFontColor { get; init; } = Palette.Ink;

    /// <summary>
    /// Asks the provider again on each read, so a changed maximum takes effect at the next update.
    /// A level above the maximum also counts as the top, and a missing player does not.
    /// </summary>
    private bool IsAtTop => Data is not null && Data.level >= GetMaxLevel();

    protected override string TextOf(FieldPlayerVO item) => FieldPlayerUtil.FormatLevel(item.level, GetMaxLevel());

    protected override void UpdateData()
    {
        base.UpdateData();
        label.Color = IsAtTop ? maxReachedFontColor : nominalFontColor;
        background?.Color = IsAtTop ? maxReachedBgColor : nominalBgColor;
    }
}

/// <summary>The level over the highest level.</summary>
public class FieldPlayerStrengthTierRenderer : LabelCell<FieldPlayerVO>, IInjectableListElement
{
    [Inject] public Func<FieldPlayerVO, int> CalculateNumLevels { get; set; } = null!;

    /// <summary>
    /// Here the highest level is worked out for each player, where FieldPlayerStrengthLevelRenderer
    /// uses one maximum for all.
    /// </summary>
    protected override string TextOf(FieldPlayerVO item) => FieldPlayerUtil.FormatLevel(item.level, CalculateNumLevels(item));
}

public class FieldPlayerPotentialRenderer : Cell<FieldPlayerVO>, IComparer<FieldPlayerVO>
{
    /// <summary>
    /// Looked up among the children on first use and then kept, unless it was set at creation.
    /// </summary>
    public StarRating stars { get => field ??= GetComponentInChildren<StarRating>()!; init; }

    /// <summary>
    /// Compares the stars reached first and the possible stars only on a tie, so 6 of 8 comes
    /// before 6 of 10. A null player gives null values, which sort before any number.
    /// </summary>
    public int Compare(FieldPlayerVO? x, FieldPlayerVO? y) =>
        (x?.potentialStars.stars, x?.potentialStars.possibleStars)
            .CompareTo((y?.potentialStars.stars, y?.potentialStars.possibleStars));

    /// <summary>
    /// The stored count is in half stars: 7 becomes a rating of 3.5.
    /// </summary>
    protected override void UpdateData() => (stars.Enabled, stars.Value) = (Data is not null, Data?.potentialStars.stars / 2f ?? 0);
}

/// <summary>One bonus with its icon; hidden when there is none.</summary>
public class FieldPlayerStrengthBonusRenderer : Cell<FieldPlayerStrengthBonusVO>
{
    protected override void UpdateData()
    {
        SceneObject.SetActive(Data is { ValueInt: not 0 });
        if (Data is { ValueInt: not 0 } bonus)
        {
            // The format always writes a sign, as in +3 or -2. Zero has no form of its own because
            // the check above keeps it out.
            GetComponentInChildren<Label>()!.Text = $"{bonus.ValueInt:+0;-0}";
            // The sprite name is built from the bonus type, so a new type, or a renamed one, needs
            // a sprite with the matching name.
            GetComponentInChildren<Sprite>()!.SpriteName = $"strength_bonus_{StringUtil.CamelCaseToUnderScore($"{bonus.Type}")}";
        }
    }
}
