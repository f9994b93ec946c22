/*
 * Draws a line of trophies for a ranking row. OnStart works out the step from one trophy to the
 * next and follows the widget's size; each change of size runs LayOut, which builds, destroys and
 * places the copies, and then Render, which only switches them on or off. An entry that comes
 * before OnStart is stored and drawn there.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.view.renderer;

public enum TrophyAlign
{
    Left,
    Center,
    Right,
}

/// <summary>One trophy for each of the row's titles, as many as its width has room for.</summary>
public sealed class LeaderBoardTrophyRenderer : Component, IRenderer<LeaderBoardEntryVO>
{
    private readonly List<SceneObject> _copies = [];
    private Widget _widget = null!;
    private float _step;
    private bool _started;

    public TrophyAlign align { get; init; } = TrophyAlign.Right;

    public int spacing { get; init; } = 10;

    /// <summary>The look of one trophy.</summary>
    public required Template trophy { get; init; }

    public LeaderBoardEntryVO? Data
    {
        get;
        set
        {
            field = value;
            if (_started)
            {
                Render();
            }
        }
    }

    /// <summary>The trophies that are showing.</summary>
    public int Shown => _copies.Count(copy => copy.ActiveSelf);

    protected override void OnStart()
    {
        _widget = GetComponent<Widget>()!;
        _step = (trophy.Prototype.GetComponent<Widget>()?.Width ?? 0) + spacing;

        _widget.SizeChanged += OnResized;
        _started = true;
        OnResized();
    }

    protected override void OnDestroy()
    {
        // The widget is still null when the object is destroyed before OnStart has run.
        _widget?.SizeChanged -= OnResized;
        base.OnDestroy();
    }

    private void OnResized()
    {
        LayOut();
        Render();
    }

    private void LayOut()
    {
        // Only whole steps count. A trophy 30 wide with a spacing of 10 makes a step of 40, so a
        // width of 160 holds 4 and one of 150 holds 3. A step of 0 or less gives no slots and
        // avoids the division.
        var slots = _step <= 0 ? 0 : (int)(_widget.Width / _step);
        while (_copies.Count > slots)
        {
            _copies[^1].Destroy();
            _copies.RemoveAt(_copies.Count - 1);
        }

        while (_copies.Count < slots)
        {
            _copies.Add(trophy.Build().AttachTo(SceneObject));
        }

        var rect = _widget.LocalRect;
        // The last trophy has no gap after it: 4 steps of 40 less 10 use 150.
        var used = (slots * _step) - spacing;
        var left = align switch
        {
            TrophyAlign.Left => rect.XMin,
            TrophyAlign.Center => rect.Center.X - (used / 2),
            _ => rect.XMax - used,
        };
        foreach (var (index, copy) in _copies.Index())
        {
            // The step less the spacing is a trophy's width, so with a step of 40 the copies stand
            // 15, 55 and 95 from the left.
            copy.LocalPosition = new Vector3(left + (index * _step) + ((_step - spacing) / 2), rect.Center.Y, 0);
        }
    }

    private void Render()
    {
        var count = Math.Min(Data?.trophyCount ?? 0, _copies.Count);
        foreach (var (index, copy) in _copies.Index())
        {
            copy.SetActive(index < count);
        }
    }
}
