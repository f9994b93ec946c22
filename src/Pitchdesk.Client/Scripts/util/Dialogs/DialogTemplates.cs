/*
 * Builds the widget trees of the common dialogs and hands their parts to the view components that
 * drive them. Each Template pairs a name with a builder. The builders go through Modal, which
 * makes the shared frame and returns the headline and message labels, and then attach their own
 * view; Choice and Confirm supply the usual buttons. BuildDecision serves both the plain decision
 * and the rate-us dialog. Button names carry meaning, because Modal picks the back buttons by
 * them.
 */
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>The common dialogs. In each, "Confirm" is the button that agrees and "Cancel" the one that does not.</summary>
public static class DialogTemplates
{
    public static Template Error { get; } = new("ErrorDialog", BuildError);

    /// <summary>
    /// The lambda supplies the icon, since a template's builder takes no arguments.
    /// </summary>
    public static Template Decision { get; } = new("DecisionDialog", () => BuildDecision("help-circle-outline"));

    public static Template TutorialDecision { get; } = new("TutorialDialog", BuildTutorialDecision);

    public static Template Input { get; } = new("InputDialog", BuildInput);

    public static Template RateUs { get; } = new("RateUsDialog", BuildRateUs);

    public static Template RateTheApp { get; } = new("RateTheAppDialog", BuildRateTheApp);

    public static Template Update { get; } = new("UpdateDialog", BuildUpdate);

    /// <summary>The root that holds the main factory and the click sound and watches the connection for as long as it lives.</summary>
    public static SceneObject Root() =>
        Kit.Root("Dialogs", new SceneObject("ConnectionObserver").With(new ConnectionObserverView()))
            .With(new UiMessageFactory { useStatic = true }, new ButtonSound());

    /// <summary>A dialog above all screens: an icon and a headline, the message, then the rest.</summary>
    public static SceneObject Modal(
        string icon, Color color, out Label headline, out Label message, params IEnumerable<SceneObject> rest)
    {
        // The extra parts follow the message in the order they are passed, so callers list content
        // first and buttons last.
        var dialog = Kit.Dialog("Dialog", [
                Kit.Row(Gap.Medium,
                    Kit.Shape("Emblem", color, Box.Round, Kit.Icon(icon, color: color)).Translucent(0.14f).Size(Metrics.LargeIcon),
                    Kit.Label("Headline", out headline, Typography.Title).Lines(2).Flex()).Named("Header"),
                Kit.Label("Message", out message, Typography.Paragraph),
                .. rest,
            ])
            .Depth(Depths.Dialog)
            .Configure<Panel>(panel => panel.Floats = true);
        // The search runs once, here, so buttons must arrive through the rest parameter; any added
        // to the dialog later are missed. Inactive ones are included because a view may show them
        // afterwards. Renaming a "Close", "Cancel" or "Ok" button drops it from the list.
        return dialog.With(new UiModalCover
        {
            cover = dialog.FindChild("Scrim")!.GetComponent<Widget>()!,
            backButtons = dialog.GetComponentsInChildren<Button>(includeInactive: true)
                .FindAll(button => button.SceneObject.Name is "Close" or "Cancel" or "Ok"),
        });
    }

    /// <summary>
    /// Cancel stands first in the row, but the out parameters come in the opposite order, confirm
    /// before cancel. Both are buttons, so swapping them at a call would still compile.
    /// </summary>
    public static SceneObject Choice(out Button confirm, out Button cancel) =>
        Kit.Actions(Kit.Button("Cancel", ButtonKind.Secondary, out cancel, out _), Confirm("Confirm", out confirm));

    /// <summary>
    /// Gives the primary style under whatever name is passed; "Close", "Ok", "Start" and "Like" are
    /// made here too.
    /// </summary>
    private static SceneObject Confirm(string name, out Button button) => Kit.Button(name, ButtonKind.Primary, out button, out _);

    /// <summary>
    /// The view receives the buttons' scene objects rather than the buttons, so it can show or hide
    /// each as a whole. The spinner's stack starts inactive.
    /// </summary>
    private static SceneObject BuildError() =>
        Modal("alert-circle-outline", Palette.DangerText, out var headline, out var message,
                Kit.Actions(
                    Kit.Button("Help", ButtonKind.Secondary, out _, out _).As(out var help),
                    Confirm("Close", out _).As(out var close),
                    Confirm("Ok", out _).As(out var ok),
                    Kit.Stack(Kit.Spinner()).Inactive().As(out var waiting)))
            .With(new UiModalMessage
            {
                headline = headline,
                message = message,
                yesButtonContainer = help,
                noButtonContainer = close,
                okButtonContainer = ok,
                waitIndicator = waiting,
            });

    private static SceneObject BuildDecision(string icon)
    {
        var dialog = Modal(icon, Palette.Accent, out var headline, out var message, Choice(out var yes, out var no));
        // The gift icon sits inside the confirm button and, unlike the tutorial dialog's reward
        // parts, is built active.
        yes.SceneObject.Add(Kit.Icon("gift", Metrics.SmallIcon, Palette.Ink).Get(out Sprite reward));
        return dialog.With(new UiModalDecision
        {
            headline = headline,
            message = message,
            yesButton = yes,
            noButton = no,
            rewardSprite = reward,
        });
    }

    // The factory passes keys to this dialog, not texts, so its labels translate themselves.
    private static SceneObject BuildRateUs() => BuildDecision("star").Configure<UiModalDecision>(view =>
    {
        WidgetUtils.GetLocalizationComponent(view.headline, "dialog_new_rate_us_headline");
        WidgetUtils.GetLocalizationComponent(view.message, "dialog_new_rate_us_body");
    });

    /// <summary>
    /// Both currency icons, the amount and the "Start" button begin inactive, leaving the view to
    /// turn on what a given question needs. "Start" joins the row of the other two buttons before
    /// Modal runs, so it is part of the tree from the beginning.
    /// </summary>
    private static SceneObject BuildTutorialDecision() =>
        Modal("school", Palette.Info, out var headline, out var message,
                Kit.Row(Gap.Small,
                    Kit.Sprite("Cash", out var cash, Metrics.Icon, CommonSprites.Budget).Inactive(),
                    Kit.Sprite("Coins", out var coins, Metrics.Icon, CommonSprites.Coins).Inactive(),
                    Kit.Label("Reward", out var amount, Typography.Value).Inactive()).Centered(),
                Choice(out var yes, out var no).Add(Confirm("Start", out _).Flex().Inactive().As(out var start)))
            .With(new UiModalTutorialDecision
            {
                headline = headline,
                message = message,
                yesButtonContainer = yes.SceneObject,
                noButtonContainer = no.SceneObject,
                yesBigButtonContainer = start,
                rewardIconCash = cash,
                rewardIconCoin = coins,
                rewardAmount = amount,
            });

    /// <summary>
    /// The text field is passed before the buttons, which places it between the message and the
    /// choice.
    /// </summary>
    private static SceneObject BuildInput() =>
        Modal("pencil", Palette.Info, out var headline, out var message,
                Kit.TextField("Input", out var input),
                Choice(out var yes, out var no))
            .With(new UiModalInput
            {
                headline = headline,
                message = message,
                input = input,
                yesButtonContainer = yes.SceneObject,
                noButtonContainer = no.SceneObject,
            });

    /// <summary>
    /// "Dislike" and "Like" are not among the names Modal looks for, so of these three buttons only
    /// "Close" becomes a back button.
    /// </summary>
    private static SceneObject BuildRateTheApp() =>
        Modal("star", Palette.Gold, out var headline, out var message,
                Kit.IconButton("Close", "close", out var close).Pin(Pivot.TopRight, Gap.Small),
                Kit.Actions(Kit.Button("Dislike", ButtonKind.Secondary, out var no, out _), Confirm("Like", out var yes)))
            .With(new UIRateTheApp { headline = headline, message = message, yesButton = yes, noButton = no, closeButton = close });

    /// <summary>
    /// Its single button is named "Confirm", so this dialog adds no back button to the cover.
    /// </summary>
    private static SceneObject BuildUpdate() =>
        Modal("bullhorn", Palette.Info, out var headline, out var message,
                Kit.PrimaryButton("Confirm", "dialog_update", out var confirm))
            .With(new UIUpdateMessage { headline = headline, message = message, confirmButton = confirm });
}
