/*
 * Runs one tile through a peek, a covered phase and a reveal. CoverState shows the icon and
 * schedules both the cover and the moment the button unlocks; Reveal or Disable cancels that
 * unlock. A click marks the tile and is passed on through SelectSignal, and Reset must come before
 * the next peek.
 */
using System.Collections;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.goalBoard;

/// <summary>A tile of the goal. It shows what it holds for a second, is covered, and can then be picked.</summary>
public sealed class GoalBoardElement : Component
{
    private const float PeekSeconds = 1;

    private State _state;

    private enum State
    {
        Unknown,
        Hidden,
        Revealed,
    }

    public required Button Button { get; init; }
    public required Sprite icon { get; init; }
    public required Widget cover { get; init; }
    public required SceneObject selected { get; init; }

    public Signal<GoalBoardElement> SelectSignal { get; } = new();

    public void Reset()
    {
        _state = State.Unknown;
        selected.SetActive(false);
        Disable();
    }

    public void CoverState(GoalShotTileState tile)
    {
        // Only the first call after Reset starts the peek, so repeated calls do not uncover the
        // tile again.
        if (_state == State.Unknown)
        {
            _state = State.Hidden;
            SetIcon(tile);
            cover.Alpha = 0;
            TweenAlpha.Begin(cover.SceneObject, Metrics.Motion, 1, PeekSeconds);
            StartRoutine(AllowPick());
        }
    }

    public void Reveal(GoalShotTileState tile, bool isChosen)
    {
        _state = State.Revealed;
        Disable();
        SetIcon(tile);
        selected.SetActive(isChosen);
        TweenAlpha.Begin(cover.SceneObject, Metrics.Motion, 0);
    }

    public void Disable()
    {
        // A waiting AllowPick would otherwise enable the button again later.
        StopAllRoutines();
        Button.Interactable = false;
    }

    protected override void OnCreate() => Button.OnClick.Add(() =>
    {
        // Marked before the dispatch, so a listener that calls Reveal has the last word on the
        // mark.
        selected.SetActive(true);
        SelectSignal.Dispatch(this);
    });

    private IEnumerator AllowPick()
    {
        // Waits for the peek and the cover's fade, so the tile cannot be picked while its icon is
        // visible.
        yield return Wait.Seconds(PeekSeconds + Metrics.Motion);
        Button.Interactable = true;
    }

    private void SetIcon(GoalShotTileState tile) => (icon.SpriteName, icon.Color) = tile switch
    {
        GoalShotTileState.Goal => ("soccer", Palette.Text),
        GoalShotTileState.BonusGoal => ("soccer", Palette.Gold),
        GoalShotTileState.Save => ("hand-back-right", Palette.Info),
        _ => ("close", Palette.Faint),
    };
}
