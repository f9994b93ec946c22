/*
 * Draws one task row in one of four states and sends the claim when the player collects. Assigning
 * Data leads to Render, which hides all the state containers and then shows the one that fits. A
 * task that is not yet open starts a countdown routine, which renders the row again when its time
 * comes. OnCollect marks the task and dispatches ClaimActionPointsSignal, so that signal must be
 * injected before the button can be used.
 */
using System.Collections;
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.seasonPass.config;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.view;

/// <summary>One task of the season pass: not yet open, under way, ready to collect, or collected.</summary>
public sealed class SeasonPassTaskListElement : Component, IRenderer<SeasonPassActionVO>, IInjectableListElement
{
    private static readonly Wait OneSecond = Wait.Seconds(1);
    // A task under way reads bright; one that is done steps back. On the night's surfaces the dim one is the muted text.
    private static readonly Color Bright = Palette.Text;
    private static readonly Color Dark = Palette.Muted;

    /// <summary>
    /// The running countdown, or null. At most one may run per row, or two would write to the same
    /// label.
    /// </summary>
    private Routine? _countdown;

    [Inject] public ClaimActionPointsSignal ClaimActionPointsSignal { get; set; } = null!;

    public required UIExtendedLocalize headline { get; init; }

    public required UIExtendedLocalize description { get; init; }

    public required SceneObject unavailableContainer { get; init; }

    public required UIExtendedLocalize unavailableLabel { get; init; }

    public required SceneObject progressContainer { get; init; }

    public required ProgressBar progressBar { get; init; }

    public required Label progressPointsLabel { get; init; }

    public required SceneObject collectContainer { get; init; }

    public required Label collectPointsLabel { get; init; }

    public required Button collectButton { get; init; }

    public required SceneObject collectedContainer { get; init; }

    public SeasonPassActionVO? Data
    {
        get;
        set
        {
            field = value;
            // Null leaves the row as it was last drawn, and a running countdown goes on.
            if (value is not null)
            {
                Render(value);
            }
        }
    }

    public void OnCollect()
    {
        if (Data is not { } task)
        {
            return;
        }

        // Takes the button away at once, so the same task can't be collected twice; the collected
        // mark appears only with the next render.
        HideAll();
        // Set on the task object itself before the dispatch, so a render caused by the signal
        // already finds it collected.
        task.isCollected = true;
        ClaimActionPointsSignal.Dispatch(task);
    }

    protected override void OnCreate() => collectButton.OnClick.Add(OnCollect);

    private void HideAll()
    {
        unavailableContainer.SetActive(false);
        progressContainer.SetActive(false);
        collectContainer.SetActive(false);
        collectedContainer.SetActive(false);
    }

    private void Render(SeasonPassActionVO task)
    {
        // The row may be given another task while it still counts down for the old one, whose
        // routine would later draw the old task over the new.
        _countdown?.Stop();
        HideAll();
        var key = task.key.CamelCaseToUnderScore();
        headline.Localize("season_pass_task_headline_" + key);
        headline.SceneObject.SetActive(true);
        var parameters = new Dictionary<string, string>
        {
            ["has"] = task.has.ToString(CultureInfo.InvariantCulture),
            ["needed"] = task.needed.ToString(CultureInfo.InvariantCulture),
        };
        // Only tasks with a condition fill the "condition" placeholder; a missing translation
        // becomes empty text.
        if (task.conditionLocaKey != "")
        {
            parameters["condition"] = VellLocalization.Get(task.conditionLocaKey) ?? "";
        }

        description.namedParameters = parameters;
        // A collected task has one text for all kinds. Otherwise a task without a condition uses
        // the text of its own key, and one with a condition uses the template for that key.
        description.Localize(task.isCollected ? "season_pass_task_complete"
            : task.conditionLocaKey == "" ? "season_pass_task_" + key
            : "season_pass_task_template_" + key);
        description.SceneObject.SetActive(true);
        // Relies on the description sharing its scene object with a Label, as the row's template
        // builds it.
        var label = description.GetComponent<Label>()!;
        // The order of the tests matters: the opening time comes first, then the progress, and
        // only a finished task is asked whether it is collected. A task at 5 of 5, open and not
        // collected, ends at the collect button.
        if (GameTimer.Now < task.availableAt)
        {
            unavailableContainer.SetActive(true);
            description.SceneObject.SetActive(false);
            _countdown = StartRoutine(CountDown(task));
        }
        else if (task.has < task.needed)
        {
            label.Color = Bright;
            progressContainer.SetActive(true);
            // With 2 of 5 done the bar stands at 0.4. Here needed is greater than has, so with has
            // at 0 or more it can't be 0.
            progressBar.Value = (float)task.has / task.needed;
            progressPointsLabel.Text = task.rewardPoints.ToString(CultureInfo.InvariantCulture);
        }
        else if (task.isCollected)
        {
            label.Color = Dark;
            collectedContainer.SetActive(true);
        }
        else
        {
            label.Color = Dark;
            collectContainer.SetActive(true);
            collectPointsLabel.Text = task.rewardPoints.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Rewrites the remaining time every second until the task opens. It counts from the clock on
    /// each pass, so a late tick doesn't add up to an error.
    /// </summary>
    private IEnumerator CountDown(SeasonPassActionVO task)
    {
        while (GameTimer.Now < task.availableAt)
        {
            unavailableLabel.LocalizeParameters(DurationFormatter.FormatDaysHoursMinutesSecondsLeft(task.availableAt - GameTimer.Now));
            yield return OneSecond;
        }

        // Cleared first, because Render stops whatever routine this field holds, and that would be
        // the very one now running.
        _countdown = null;
        Render(task);
    }
}
