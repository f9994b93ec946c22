/*
 * Shows a player's injury as icon, name, countdown and lost levels, and his wounds as a row of
 * marks. Several cells ask IsInjured with the current game time whether the injury still counts,
 * and the timer also checks the clock in OnUpdate to redraw itself. LevelsLost and the static Show
 * of the wound marks are shared between cells.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;

// The cells about a player's injury and his wounds.

public class FieldPlayerInjuryIconRenderer : Cell<FieldPlayerVO>
{
    protected override void UpdateData()
    {
        var sprite = GetComponentInChildren<Sprite>(includeInactive: true)!;
        // Any injury record switches the icon on here, whatever its end time.
        sprite.Enabled = Data?.injury is not null;
        // An empty name or one missing from the catalogue falls back to the default sprite.
        sprite.SpriteName = Data?.injury?.icon is { Length: > 0 } icon && SpriteCatalog.Contains(icon)
            ? icon : FieldPlayerSprites.DefaultInjury;
    }
}

public class FieldPlayerInjurySpriteRenderer : Cell<FieldPlayerVO>
{
    protected override void UpdateData() => GetComponentInChildren<Sprite>()!.Enabled = Data?.IsInjured(GameTimer.Now) == true;
}

public class FieldPlayerInjuryRenderer : Cell<FieldPlayerVO>
{
    public required Widget icon { get; init; }

    public Widget? background { get; init; }

    protected override void UpdateData() =>
        GameObjectUtil.SetActive<Widget>([icon, background], Data?.IsInjured(GameTimer.Now) == true);
}

public class FieldPlayerInjuryTypeRenderer : LabelCell<FieldPlayerVO>
{
    protected override string TextOf(FieldPlayerVO item) =>
        item.injury is { injuryType.Length: > 0 } injury ? InjuryUtil.GetInjuryLocalization(injury.injuryType) : "";
}

/// <summary>Counts down to the end of the injury, minute by minute.</summary>
public class FieldPlayerInjuryTimerRenderer : LabelCell<FieldPlayerVO>
{
    /// <summary>
    /// Game time of the next redraw; long.MaxValue means that none is due.
    /// </summary>
    private long _nextUpdate = long.MaxValue;

    /// <summary>
    /// The access to injury relies on IsInjured being true only for a player who has one.
    /// </summary>
    protected override string TextOf(FieldPlayerVO item) =>
        item.IsInjured(GameTimer.Now) ? DurationFormatter.FormatHoursMinutesLeft(item.injury!.endTime, shortFormat: true) : "";

    protected override void UpdateData()
    {
        base.UpdateData();
        // With 90 seconds left the first redraw comes after 60 and the next after 90, because the
        // end time caps the step.
        _nextUpdate = Data?.IsInjured(GameTimer.Now) == true
            ? Math.Min(GameTimer.Now + TimeSpan.MillisecondsPerMinute, Data.injury!.endTime)
            : long.MaxValue;
    }

    protected override void OnUpdate()
    {
        if (GameTimer.Now >= _nextUpdate)
        {
            UpdateData();
        }
    }
}

public class FieldPlayerInjuryTypeDurationRenderer : Cell<FieldPlayerVO>
{
    public required FieldPlayerInjuryTimerRenderer timer { get; init; }

    public required FieldPlayerInjuryTypeRenderer type { get; init; }

    protected override void UpdateData() => timer.Data = type.Data = Data;
}

/// <summary>The level before and after an injury that cost some.</summary>
public class FieldPlayerInjuryLevelDropRenderer : Cell<FieldPlayerVO>
{
    public required Label before { get; init; }

    public required Label after { get; init; }

    /// <summary>
    /// Gives 0 without a player or a current injury, so callers need no check of their own.
    /// </summary>
    public static int LevelsLost(FieldPlayerVO? player) => player?.IsInjured(GameTimer.Now) == true ? player.injury!.levelsLost : 0;

    protected override void UpdateData()
    {
        // The player's level already lacks the lost ones: level 12 with 2 lost reads 14 before and
        // 12 after.
        SceneObject.SetActive(LevelsLost(Data) > 0);
        (before.Text, after.Text) = ($"{Data?.level + LevelsLost(Data)}", $"{Data?.level}");
    }
}

/// <summary>One mark for each wound that a player can take, lit for those he has.</summary>
public class FieldPlayerWoundRenderer : Cell<FieldPlayerVO>
{
    private int _maxWounds;

    public required IReadOnlyList<Widget> icons { get; init; }

    public float inactiveAlpha { get; init; } = 0.2f;

    /// <summary>
    /// With 2 wounds, a maximum of 3 and 5 marks, the first two are lit, the third is dim and the
    /// last two are hidden.
    /// </summary>
    public static void Show(IReadOnlyList<Widget> marks, int wounds, int max, float inactiveAlpha)
    {
        foreach (var (index, mark) in marks.Index())
        {
            mark.Alpha = index < wounds ? 1 : inactiveAlpha;
            mark.SceneObject.SetActive(index < max);
        }
    }

    /// <summary>
    /// Only stores the number; it takes effect at the next update.
    /// </summary>
    public void Init(int maxWounds) => _maxWounds = maxWounds;

    /// <summary>
    /// Until Init has given a maximum of at least 1, the number of icons serves as the maximum.
    /// </summary>
    protected override void UpdateData() => Show(icons, Data?.wounds ?? 0, _maxWounds < 1 ? icons.Count : _maxWounds, inactiveAlpha);
}

/// <summary>The wounds in a list. An injury that cost levels used them all up.</summary>
public class FieldPlayerInjuryWoundCountRenderer : Cell<FieldPlayerVO>, IInjectableListElement
{
    public delegate int MaxWoundProvider();

    [Inject] public MaxWoundProvider GetMaxWounds { get; set; } = null!;

    public required IReadOnlyList<Widget> woundIndicators { get; init; }

    public float inactiveAlpha { get; init; } = 0.3f;

    protected override void UpdateData()
    {
        var max = GetMaxWounds();
        var wounds = FieldPlayerInjuryLevelDropRenderer.LevelsLost(Data) > 0 ? max : Data?.wounds ?? 0;
        FieldPlayerWoundRenderer.Show(woundIndicators, wounds, max, inactiveAlpha);
    }
}
