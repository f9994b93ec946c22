/*
 * Keeps a running total for each position group and writes it to the rows that stand for that
 * group. SetBonus starts the totals anew while AddBonuses adds to them, and both end in the same
 * pass over the rows, which pulses a label only if its text changes.
 */
using System.Numerics;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using PositionGroup = Generated.Tallis.Types.PositionGroup;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.bonus;

/// <summary>One club's bonuses, added up by position group.</summary>
public sealed class MatchBonusSummary : Component
{
    private const float PulseScale = 1.3f;

    private readonly Dictionary<PositionGroup, int> _bonuses = [];

    public List<MatchBonusSummaryRow> Rows => field ??= GetComponentsInChildren<MatchBonusSummaryRow>();

    public static void Pulse(Label label)
    {
        label.SceneObject.LocalScale = new Vector3(PulseScale);
        TweenScale.Begin(label.SceneObject, Metrics.Motion, Vector3.One);
    }

    public void SetBonus(IEnumerable<MatchBonus> bonuses)
    {
        // The labels keep their old text here; the pass in AddBonuses then sets a row to 0 if its
        // group is gone.
        _bonuses.Clear();
        AddBonuses(bonuses);
    }

    public void AddBonuses(params IEnumerable<MatchBonus> bonuses)
    {
        foreach (var (group, value) in bonuses)
        {
            // Bonuses for one group add up: +5 and -2 give 3, shown as +3.
            _bonuses[group] = _bonuses.GetValueOrDefault(group) + value;
        }

        foreach (var row in Rows)
        {
            if ($"{_bonuses.GetValueOrDefault(row.positionGroup):+0;-0;0}" is var text && text != row.label.Text)
            {
                row.label.Text = text;
                Pulse(row.label);
            }
        }
    }

    public Label? GetTargetByPositionGroup(PositionGroup group) => Rows.Find(row => row.positionGroup == group)?.label;
}

public sealed class MatchBonusSummaryRow : Component
{
    public required PositionGroup positionGroup { get; init; }

    public required Label label { get; init; }
}
