/*
 * Builds the tasks tile in code and wires its widgets into the views that drive them. Tile lays
 * out the card, and Row builds one entry, passed on as the template from which ManagerTaskListView
 * gets its elements. The out variables carry widgets from the layout to the views: arguments and
 * chained calls are evaluated from left to right, so each variable is assigned before the With
 * call that reads it.
 */
using com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.managertask.view;

/// <summary>The home screen's tile of the manager's tasks.</summary>
public static class ManagerTaskTemplates
{
    /// <summary>
    /// Two views share this tree. ManagerTaskListView sits on the scroll area and receives the
    /// empty state, which starts inactive; ManagerTaskStatusView sits on the card and can therefore
    /// hide all of it, list included. The progress bar and the bonus label lie in one column,
    /// handed over as statusContainer, so both disappear together when no task is open.
    /// </summary>
    public static SceneObject Tile() =>
        Kit.Card("ManagerTasks",
                Kit.Row(Gap.Small,
                    Kit.Section("manager_tasks_title").Flex(),
                    Kit.Icon("flag-checkered", Metrics.SmallIcon, Palette.Accent).As(out var pointer),
                    Kit.Label("Remaining", out var remaining, Typography.Small)),
                Kit.Column(Gap.Small,
                    Kit.AnimatedBar("Progress", out var progress),
                    Kit.Label("Bonus", out var bonus, Typography.Small)).As(out var status),
                Kit.Scroll("Tasks", out _, Gap.None, Kit.Column(Gap.Small).Named("Rows").With(new UIManagerTaskList()))
                    .Add(Kit.EmptyState("CupUnderWay", "trophy-outline", "manager_tasks_cup_under_way").Fill().Inactive().As(out var hidden))
                    .With(new ManagerTaskListView
                    {
                        listElementPrefab = new Template("Task", Row),
                        listElementHeight = 0,
                        hiddenState = hidden,
                    }),
                Kit.PrimaryButton("SignContract", "manager_tasks_sign", out var sign, "fountain-pen-tip"))
            .Translucent()
            .With(new ManagerTaskStatusView
            {
                collectButton = sign,
                statusContainer = status,
                progressBar = progress,
                pointer = pointer,
                remaining = remaining,
                budgetAmount = bonus,
            });

    /// <summary>
    /// Lays out the number disc, the title above its hint, and the reward. The renderer on the
    /// reward's row and the button on the outer row are both captured as they are attached, because
    /// ManagerTaskListElement needs references to them. Disc and index label are passed separately,
    /// so background and number can be changed independently.
    /// </summary>
    private static SceneObject Row() =>
        Kit.Row(Gap.Small + Gap.Tiny,
                Kit.Shape("Number", Palette.Line, Box.Round, Kit.Label("Index", out var index, Typography.Chip).Centered())
                    .Size(Metrics.Icon)
                    .Get(out Box disc),
                Kit.Column(Gap.None,
                    Kit.Label("Title", out var title),
                    Kit.Label("Hint", out var hint, Typography.Small).Lines(3)).Flex(),
                Kit.Row(Gap.Tiny,
                        Kit.Label("Amount", out var amount, Typography.Small),
                        Kit.Icon(CommonSprites.Budget, Metrics.SmallIcon).As(out var budget),
                        Kit.Icon(CommonSprites.Coins, Metrics.SmallIcon).As(out var coins))
                    .With(new CurrencyRewardRenderer { amount = amount, budgetSprite = budget, coinSprite = coins }, out var reward))
            .Hittable()
            .With(new Button(), out var button)
            .With(new ManagerTaskListElement
            {
                shortDescriptionLabel = title,
                fullDescritionLabel = hint,
                indexLabel = index,
                indexBG = disc,
                button = button,
                currencyReward = reward,
            });
}
