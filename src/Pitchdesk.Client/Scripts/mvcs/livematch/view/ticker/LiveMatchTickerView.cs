/*
 * Grows a column of ticker rows on demand and slides their container towards a scroll target.
 * Render adds missing rows, hands each row the entry at its index and sets the target; OnUpdate
 * then moves the container a little each frame until it gets there.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.livematch.view.header;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.ticker;

/// <summary>Lists what has happened so far under the match clock, and scrolls by whole rows as the list grows.</summary>
public sealed class LiveMatchTickerView : View
{
    private readonly List<TickerMessageRenderer> _rows = [];
    private int _targetY;

    /// <summary>Holds the rows, from its top downwards, and is moved to scroll.</summary>
    public required Widget container { get; init; }

    public required Func<SceneObject> prefab { get; init; }
    public required int rowHeight { get; init; }
    public Label? time { get; init; }
    public float scrollSpeed { get; init; } = 1;
    public int spacing { get; init; } = 10;

    /// <summary>Shown until the first entry.</summary>
    public SceneObject? emptyLabel { get; init; }

    private int Pitch => rowHeight + spacing;

    public void Render(IReadOnlyList<TickerEntry> entries)
    {
        emptyLabel?.SetActive(entries.Count == 0);
        while (_rows.Count < entries.Count)
        {
            var row = prefab().AttachTo(container.SceneObject);
            row.LocalPosition = new Vector3(0, ((container.Height - rowHeight) / 2) - (_rows.Count * Pitch), 0);
            _rows.Add(row.GetComponent<TickerMessageRenderer>()!);
        }

        // Rows are kept once made, so a shorter list leaves some over; those get null and hide.
        foreach (var (index, row) in _rows.Index())
        {
            row.Render(entries.ElementAtOrDefault(index));
        }

        // Integer division drops the part row: with a pitch of 60, a height of 200 and 5 entries,
        // 300 - 200 = 100 becomes 60. The pitch must not be zero.
        _targetY = Math.Max(0, (entries.Count * Pitch) - container.Height) / Pitch * Pitch;
    }

    public void SetInGameTime(float minutes) => time?.Text = LiveMatchInGameTimeView.Format(minutes);

    protected override void OnUpdate()
    {
        // The speed counts rows per second, and the clamp stops the last move exactly on the
        // target.
        var reach = scrollSpeed * Pitch * Time.DeltaTime;
        var way = Math.Clamp(_targetY - container.SceneObject.LocalPosition.Y, -reach, reach);
        container.SceneObject.LocalPosition += new Vector3(0, way, 0);
    }
}
