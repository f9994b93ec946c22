/*
 * Renders one task as a list row and reports clicks by tutorial id. Setting Data fills or clears
 * the row. The mediator of the list binds both the click signal and the provider that tells which
 * task comes first, so a row can highlight itself without knowing its neighbours.
 */
using com.brambleworks.pitchdesk.mvcs.managertask.model;
using com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.managertask.view;

/// <summary>A task's row. The next task to do is highlighted and explains itself; a finished one is struck through.</summary>
public sealed class ManagerTaskListElement : Component, IRenderer<ManagerTaskVO>, IInjectableListElement
{
    /// <summary>
    /// A function rather than a number, because the first index changes with each new list and has
    /// to be read at the time of rendering.
    /// </summary>
    public delegate int FirstIndexProvider();

    [Inject] public Signal<string> ClickedSignal { get; set; } = null!;
    [Inject] public FirstIndexProvider GetFirstIndex { get; set; } = null!;

    public required Label shortDescriptionLabel { get; init; }

    public required Label fullDescritionLabel { get; init; }

    public required Label indexLabel { get; init; }

    public required Box indexBG { get; init; }

    public required Button button { get; init; }

    public required CurrencyRewardRenderer currencyReward { get; init; }

    public ManagerTaskVO? Data
    {
        get;
        set
        {
            field = value;
            // Shows just the first currency reward, or null if the task has none.
            currencyReward.Data = value?.rewards.FirstOrDefault(reward => reward.Currency is not null);
            if (value is null)
            {
                shortDescriptionLabel.Text = fullDescritionLabel.Text = indexLabel.Text = "";
            }
            else
            {
                Render(value);
            }
        }
    }

    protected override void OnCreate() => button.OnClick.Add(OnClick);

    private void Render(ManagerTaskVO task)
    {
        // With task 0 completed and task 1 open, the provider returns 1 and the row numbered 2 is
        // highlighted. If the first task in the list is completed, all of them are, and no row is
        // highlighted.
        var isNext = !task.completed && task.index == GetFirstIndex();
        var title = VellLocalization.Get(task.locaKey);
        shortDescriptionLabel.Text = task.completed ? $"[s]{title}[/s]" : title;
        shortDescriptionLabel.Color = task.completed ? Palette.Muted : Palette.Text;
        fullDescritionLabel.Text = VellLocalization.Get($"{task.locaKey}_full");
        fullDescritionLabel.SceneObject.SetActive(isNext);
        // The index counts from zero, the displayed number from one.
        indexLabel.Text = task.completed ? Icons.Inline("check-bold") : $"{task.index + 1}";
        indexLabel.Color = isNext ? Palette.Ink : task.completed ? Palette.Good : Palette.Muted;
        indexBG.Color = isNext ? Palette.Accent : Palette.Line;
        currencyReward.SetCollected(task.completed);
        button.Enabled = task.tutorialSequenceId.Length > 0;
    }

    private void OnClick()
    {
        // Checks the id again, which also covers a row whose Data is null.
        if (Data is { tutorialSequenceId: { Length: > 0 } id })
        {
            ClickedSignal.Dispatch(id);
        }
    }
}
