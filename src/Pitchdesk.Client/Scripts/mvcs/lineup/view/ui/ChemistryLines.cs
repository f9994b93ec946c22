/*
 * Joins linked formation slots with lines and keeps each line stretched between its two ends. Show
 * discards the former lines and builds new ones from the lineup's connections, storing each with
 * the widgets of both slots in _lines. OnLateUpdate reads those positions afresh, so the lines
 * keep up while PitchSide lets slots glide to a new formation.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view.ui;

/// <summary>Draws a line between each two linked slots, lit where their players have chemistry. The lines follow the slots.</summary>
public sealed class ChemistryLines : Component
{
    private const int Thickness = 6;
    private const int ActiveThickness = 14;
    private const float IdleOpacity = 0.22f;

    private readonly List<(Widget Line, Widget From, Widget To)> _lines = [];

    public void Show(LineupVO lineup, IReadOnlyList<UiFieldPlayerSlot> slots)
    {
        // _lines is emptied along with the objects, or OnLateUpdate would go on placing destroyed
        // widgets.
        _lines.ForEach(entry => entry.Line.SceneObject.Inactive().Destroy());
        _lines.Clear();
        foreach (var (slot, marker) in lineup.slots.Zip(slots))
        {
            // A link named by both ends is drawn once, from the lower index: 2 to 5 passes, 5 to 2
            // does not. An index past the last slot is skipped.
            foreach (var link in slot.formationSlot.connections.Where(link => link.SlotIdx > slot.SlotIndex && link.SlotIdx < slots.Count))
            {
                var isActive = LineupUtil.GetChemistryWeight(slot, lineup, link.Chemistry) > 0;
                var line = Kit.Shape("Line", isActive ? Palette.OwnSide : Color.White.WithAlpha(IdleOpacity))
                    .Size(isActive ? ActiveThickness : Thickness)
                    .AttachTo(SceneObject);
                _lines.Add((line.GetComponent<Widget>()!, marker.GetComponent<Widget>()!, slots[link.SlotIdx].GetComponent<Widget>()!));
            }
        }
    }

    protected override void OnLateUpdate()
    {
        foreach (var (line, from, to) in _lines)
        {
            var (start, end) = (from.SceneObject.Position, to.SceneObject.Position);
            // From (0, 0) to (30, 40) the line is 50 wide, centred on (15, 20) and turned by about
            // 53 degrees.
            line.Width = (int)Vector3.Distance(start, end);
            line.SceneObject.Position = (start + end) / 2;
            line.SceneObject.LocalEulerAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(end.Y - start.Y, end.X - start.X)));
        }
    }
}
