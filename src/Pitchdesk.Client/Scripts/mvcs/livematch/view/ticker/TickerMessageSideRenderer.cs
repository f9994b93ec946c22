/*
 * Turns an entry's type and events into a set of icons, a name and a time, or hides the half when
 * there is no entry. Each render sets the icons afresh, so nothing stays on from an earlier entry.
 * Only the tweens depend on what was shown before.
 */
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using EventCase = Generated.Tallis.Modules.Livematch.Event.DataOneofCase;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.ticker;

/// <summary>One club's half of a ticker row: what happened, to whom and when.</summary>
public sealed class TickerMessageSideRenderer : Component
{
    /// <summary>
    /// Cleared by the first shot shown here, goal or miss; other entries leave it set.
    /// </summary>
    private bool _firstRender = true;

    public required Label playerName { get; init; }
    public required Label time { get; init; }
    public required SceneObject goal { get; init; }
    public required SceneObject miss { get; init; }
    public required SceneObject onFire { get; init; }
    public required SceneObject injury { get; init; }
    public required SceneObject sub { get; init; }

    /// <summary>Shown in place of the injury for a sending-off, which comes as the same kind of entry.</summary>
    public SceneObject? redCard { get; init; }

    /// <summary>Played once, the first time this half shows a shot that missed.</summary>
    public TweenGroup? missTween { get; init; }

    public TweenGroup? onFireTween { get; init; }

    public void Render(TickerEntry? entry)
    {
        SceneObject.SetActive(entry is not null);
        if (entry is not { SubStep: var beat })
        {
            return;
        }

        var events = entry.Events;
        var isShot = beat.Type == SubStepType.GoalReveal;
        // The reveal's type only says that there was a shot. Its events decide the outcome, so a
        // shot without a goal event counts as a miss.
        var isGoal = events.Any(played => played.Goal is not null);
        var isOnFire = events.Any(played => played.DataCase is EventCase.OnFireDefense or EventCase.OnFireOffense);
        (playerName.Text, time.Text) = (entry.PlayerName, entry.Time);
        goal.SetActive(isShot && isGoal);
        miss.SetActive(isShot && !isGoal);
        onFire.SetActive(isShot && isOnFire);
        var isRedCard = events.Any(played => played.RedCard is not null);
        // Without a redCard object the injury icon stands in for a sending-off, so that the row
        // isn't left without an icon.
        injury.SetActive(beat.Type == SubStepType.InjuryReveal && !(isRedCard && redCard is not null));
        redCard?.SetActive(beat.Type == SubStepType.InjuryReveal && isRedCard);
        sub.SetActive(beat.Type is SubStepType.SubstitutionReveal or SubStepType.Substitution);
        if (isShot)
        {
            // The list is rendered again as it grows, and without the flag an old miss would
            // replay each time.
            if (_firstRender && !isGoal)
            {
                Replay(missTween);
                Replay(isOnFire ? onFireTween : null);
            }

            _firstRender = false;
        }
    }

    private static void Replay(TweenGroup? group)
    {
        group?.ResetToBeginning();
        group?.PlayForward();
    }
}
