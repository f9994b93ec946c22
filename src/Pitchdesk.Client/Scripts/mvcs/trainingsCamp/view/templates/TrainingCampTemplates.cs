/*
 * Builds the widget tree for the camp offer and wires it to its components. Offer makes three
 * equal columns through Camp, which in turn builds its four effect rows through Effect. Each level
 * passes what it created upwards through out parameters, so the renderers and the view get direct
 * references and need no lookup by name.
 */
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.view.ui.renderer;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.trainingsCamp.view.templates;

/// <summary>The shop's offer of the training camps, three side by side.</summary>
public static class TrainingCampTemplates
{
    /// <summary>
    /// The Camp calls are evaluated as arguments before With is reached, so the three renderers
    /// exist when the view is created. Their order here is the order in which SetCamps fills them.
    /// </summary>
    public static SceneObject Offer() =>
        Kit.Column(Gap.Medium,
                Kit.Section("trainings_camp_offer"),
                Kit.Text("trainings_camp_offer_hint", Typography.Small).Lines(2),
                Kit.Columns(Gap.Medium, Camp("Camp0", out var first).Flex(), Camp("Camp1", out var second).Flex(), Camp("Camp2", out var third).Flex())
                    .Flex())
            .Named("TrainingCamps")
            .With(new TrainingCampHomeView { campRenderer0 = first, campRenderer1 = second, campRenderer2 = third });

    /// <summary>
    /// Both currency icons sit in the button from the start, and the renderer leaves one of them
    /// active. It switches whole scene objects, hence As for the object and a discard for the
    /// sprite. The renderer's spinner is not set here and stays null.
    /// </summary>
    private static SceneObject Camp(string name, out TrainingsCampElementRenderer renderer) =>
        Kit.Well(name,
                Kit.Label("Name", out var title, Typography.Strong).Centered(),
                Effect("Form", "trainings_camp_form", out var form),
                Effect("Freshness", "trainings_camp_freshness", out var freshness),
                Effect("Morale", "trainings_camp_morale", out var morale),
                Effect("Development", "trainings_camp_development", out var development),
                Kit.Spacer(),
                Kit.Button("Buy", ButtonKind.Primary, out var buy,
                    Kit.Sprite("Budget", out _, Metrics.SmallIcon, CommonSprites.Budget).As(out var budget),
                    Kit.Sprite("Coins", out _, Metrics.SmallIcon, CommonSprites.Coins).As(out var coins),
                    Kit.Label("Price", out var price, Typography.Button)))
            .Padding(Gap.Medium)
            .With(new TrainingsCampElementRenderer
            {
                currencyCost = price,
                currency1 = budget,
                currency2 = coins,
                nameLabel = title,
                formValue = form,
                freshnessValue = freshness,
                moraleValue = morale,
                developmentValue = development,
                applyButton = buy,
            }, out renderer);

    private static SceneObject Effect(string name, string key, out SceneObject[] marks)
    {
        var step = Kit.Icon("chevron-up", Metrics.SmallIcon, Palette.Accent).Named("Step");
        var more = Kit.Icon("chevron-double-up", Metrics.SmallIcon, Palette.Accent).Named("More");
        // The order is fixed: TrainingsCampElementRenderer.Marks takes index 0 as the single step
        // and index 1 as the stronger mark. Swapping them would show strong effects as weak ones.
        marks = [step, more];
        return Kit.Row(Gap.Small, Kit.Text(key, Typography.Small).Flex(), step, more).Named(name);
    }
}
