/*
 * Drives the goal board from the match moments it is given. SetStep resets it outside the goal
 * shot's beats; within them it sets the club colours and prompt, covers or reveals the tiles, and
 * on the banner shows the result. OnUpdate runs the countdown from the stored moment and the
 * shared timer. A pick comes back through OnSelect, which locks the board and dispatches the
 * tile's index with the location.
 */
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using EventCase = Generated.Tallis.Modules.Livematch.Event.DataOneofCase;
using InputCase = Generated.Tallis.Modules.Livematch.Input.DataOneofCase;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.goalBoard;

/// <summary>The goal as ten tiles: the player picks one to shoot at or to guard, and then sees the result.</summary>
public sealed class LiveMatchGoalBoardView : View, ILiveMatchSubStepView
{
    /// <summary>The time at the start of the step in which the tiles are shown and covered.</summary>
    private const long PeekTime = 2_000;

    /// <summary>
    /// Set by SetStep and cleared by Reset; null keeps the countdown hidden.
    /// </summary>
    private MatchMoment? _moment;

    public required GoalBoardElement[] tiles { get; init; }
    public required Box frame { get; init; }
    public required UIGoalStatusMessage goalStatusMessage { get; init; }
    public required Widget countDown { get; init; }
    public required ProgressBar timeRemaining { get; init; }
    public required Label timeRemainingLabel { get; init; }
    public required Label callToAction { get; init; }
    public required ClubLogoRenderer attackerLogo { get; init; }
    public required SceneObject particles { get; init; }

    /// <summary>Carries the index of the tile and the location.</summary>
    public Signal<int, StateLocationVO> SelectGoalTileSignal { get; } = new();

    public Signal<MatchSoundTypes> PlayMatchSoundSignal { get; } = new();

    private static LiveMatchTimer Timer => LiveMatchTimer.Instance!;

    public void Reset()
    {
        _moment = null;
        Array.ForEach(tiles, tile => tile.Reset());
        goalStatusMessage.Hide();
        particles.SetActive(false);
        SceneObject.SetActive(false);
    }

    public void SetStep(MatchMoment moment)
    {
        var beat = moment.SubStep.Type;
        // The range pattern depends on the order of SubStepType: the beats from GoalInput to
        // GoalReveal keep the board up, as do the two named ones.
        if (moment.Step.Type is not (StepType.GoalShot or StepType.GoalShotResult)
            || beat is not (SubStepType.Banner or SubStepType.GoalRevealIntro or (>= SubStepType.GoalInput and <= SubStepType.GoalReveal)))
        {
            Reset();
            return;
        }

        _moment = moment;
        SceneObject.SetActive(true);
        attackerLogo.Data = moment.IsMyStep ? moment.MyClub : moment.Opponent;
        frame.BorderColor = moment.IsMyStep ? Palette.OwnSide : Palette.Opponent;
        // The shooter and the keeper send different inputs, so the one to look for depends on
        // whose step it is.
        var hasPicked = moment.HasMyInput(moment.IsMyStep ? InputCase.GoalShotInput : InputCase.GoalSaveInput);
        var isOpen = beat == SubStepType.GoalInput && !hasPicked;
        ShowCallToAction(isOpen);

        var pattern = moment.Step.Events.FilterEvent(EventCase.GoalShotPattern)?.GoalShotPattern.GoalTiles ?? [];
        // Null when no tile has been chosen, which matches no index, so no tile is marked.
        var chosen = moment.Step.Events.FilterEvent(EventCase.GoalTileChosen)?.GoalTileChosen.Index;
        foreach (var (index, tile) in tiles.Index())
        {
            // Tiles beyond the end of the pattern count as misses.
            var content = index < pattern.Count ? pattern[index] : GoalShotTileState.Miss;
            if (beat is SubStepType.GoalReveal or SubStepType.Banner)
            {
                tile.Reveal(content, index == chosen);
                continue;
            }

            // CoverState does nothing after its first call, so a repeated step does not replay the
            // peek. Disable then cancels the unlock when the player may not pick.
            tile.CoverState(content);
            if (!isOpen)
            {
                tile.Disable();
            }
        }

        if (beat == SubStepType.Banner)
        {
            ShowResult(moment);
        }
    }

    protected override void OnCreate() => Array.ForEach(tiles, tile => tile.SelectSignal.AddListener(OnSelect));

    protected override void OnUpdate()
    {
        var window = _moment?.SubStep;
        var now = Timer.GetTime();
        // Stays hidden during the peek and outside the input beat.
        countDown.Alpha = window?.Type == SubStepType.GoalInput && now - window.tStart > PeekTime ? 1 : 0;
        if (window is not null && countDown.Alpha > 0)
        {
            var left = Math.Max(0, window.tEnd - now);
            // With a Duration of 10,000 and 6,000 left, the bar stands at 6,000 / 8,000 = 0.75 and
            // the label reads 6. The lower bound of 1 keeps the divisor positive for windows no
            // longer than the peek.
            timeRemaining.Value = (float)left / Math.Max(1, window.Duration - PeekTime);
            // Rounded up, so the last second reads 1 until the time is over and the label goes
            // empty.
            timeRemainingLabel.Text = left > 0 ? $"{Math.Ceiling(left / 1000.0)}" : "";
        }
    }

    private void ShowCallToAction(bool isOpen)
    {
        var attacks = _moment!.IsMyStep;
        callToAction.Text = VellLocalization.Get(isOpen
            ? attacks ? "match_banner_goal_attempt_call_to_action" : "match_banner_goal_attempt_call_to_action_defense"
            : attacks ? "match_goal_board_own_shot" : "match_goal_board_opponent_shot");
    }

    private void ShowResult(MatchMoment moment)
    {
        // Only goals of the side whose step it is count, so an empty list means a miss or a save.
        var isGoal = moment.Step.Events.FilterEventsBySide(moment.Step.Side, EventCase.Goal).Count > 0;
        goalStatusMessage.SetResult(isGoal, blink: isGoal && moment.IsMyStep);
        particles.SetActive(isGoal && moment.IsMyStep);
        PlayMatchSoundSignal.Dispatch(moment.IsMyStep
            ? isGoal ? MatchSoundTypes.AttackerGoalScored : MatchSoundTypes.AttackerGoalMissed
            : isGoal ? MatchSoundTypes.DefenderGoalConceded : MatchSoundTypes.DefenderGoalAvoided);
    }

    private void OnSelect(GoalBoardElement picked)
    {
        // Tiles unlock only after SetStep has stored a moment, and Reset locks them again.
        var moment = _moment!;
        ShowCallToAction(isOpen: false);
        // Locks the whole board at once, so a second tile cannot be picked while the first is
        // being handled.
        Array.ForEach(tiles, tile => tile.Disable());
        if (!moment.IsMyStep)
        {
            // A guarded tile is uncovered with the save icon right away; a tile shot at stays
            // covered until the reveal.
            picked.Reveal(GoalShotTileState.Save, isChosen: false);
        }

        SelectGoalTileSignal.Dispatch(Array.IndexOf(tiles, picked), moment.Location);
    }
}
