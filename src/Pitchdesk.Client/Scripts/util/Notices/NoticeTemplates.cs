/*
 * Builds the widget trees of the toast and of the status banner. Both are a Strip, a bordered row
 * of fixed width, which Floating puts on a layer of its own at the notices' depth. The builders
 * also connect the parts with the components that run them: UIToastMessage gets its labels,
 * colours and link targets, and StatusMessageView gets its fade and finds its renderers beneath
 * it. Texts are filled in later, by those components.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.game.view;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>The notices that leave the game playable: toasts below the header, the status banner at the bottom.</summary>
public static class NoticeTemplates
{
    /// <summary>
    /// The strip's width also limits the headline, which may take a third of it: 1500 / 3 = 500.
    /// The body flexes into what is left.
    /// </summary>
    private const int ToastWidth = 1500;
    private const int BannerWidth = 1000;

    public static Template Toast { get; } = new("Toast", BuildToast);

    /// <summary>The screens that a click on a notice can open.</summary>
    public static IReadOnlyList<AbstractStackableUiMessage.KeyPrefabPair> LinkTargets =>
    [
        Link(MenuLinkOptions.Inbox, "InboxContext"),
        Link(MenuLinkOptions.Squad, "SquadContext"),
        Link(MenuLinkOptions.LineUp, "LineupContextNew"),
        Link(MenuLinkOptions.SquadDynamic, "SquadDynamicContext"),
        Link(MenuLinkOptions.Shop, "ShopContext"),
        Link(MenuLinkOptions.Match, "LeagueContext"),
    ];

    /// <summary>
    /// The view on the strip feeds the icon and both texts, so these must stay beneath it to be
    /// found when it is created. The fade starts disabled because StatusMessageView plays it,
    /// forward to show the banner and backward to hide it.
    /// </summary>
    public static SceneObject StatusBanner() =>
        Floating("StatusBanner",
            Strip(BannerWidth,
                    Kit.Stack(
                            Kit.Sprite("Success", out var success, Metrics.LargeIcon, "check-circle").Tinted(Palette.Good),
                            Kit.Sprite("Failure", out var failure, Metrics.LargeIcon, "close-circle").Tinted(Palette.DangerText),
                            Kit.Spinner().With(new SpinnerFeature(), out var spinner))
                        .Size(Metrics.LargeIcon)
                        .With(new StatusMessageIconRenderer { successIcon = success, failIcon = failure, spinner = spinner }),
                    Kit.Column(Gap.Tiny,
                        Kit.Label("Headline", out _, Typography.Button)
                            .With(new StatusMessageTextRenderer { component = StatusMessageTextRenderer.Component.Header }),
                        Kit.Label("Body", out _).Lines(2)
                            .With(new StatusMessageTextRenderer { component = StatusMessageTextRenderer.Component.Body })).Flex())
                .Pin(Pivot.Bottom, Gap.Huge)
                .With(new TweenAlpha { From = 0, Curve = Curve.EaseOut, Enabled = false }, out var fade)
                .With(new StatusMessageView { tweenIn = fade }));

    private static SceneObject BuildToast()
    {
        // A toast without a link has its hit area switched off. DimsWhenDisabled is turned off so
        // that such a toast keeps its normal look.
        var strip = Strip(ToastWidth,
                Kit.Label("Headline", out var headline, Typography.Button).Lines(2).MaxWidth(ToastWidth / 3),
                Kit.VerticalDivider().Translucent(0.35f).Get(out Widget separator),
                Kit.Label("Body", out var body).Lines(4).Flex())
            .Pin(Pivot.Top, Metrics.HeaderHeight + Gap.Medium)
            .With(new TweenOffset { From = new Vector2(0, Gap.Large), Curve = Curve.EaseOut })
            .Clickable(out var button)
            .Configure<ControlLook>(look => look.DimsWhenDisabled = false)
            .Get(out Widget background);
        // The error background is the danger colour moved 30% of the way to the page background;
        // the text colour is the same for both kinds.
        var toast = new UIToastMessage
        {
            backgroundSprite = background,
            separatorSprite = separator,
            headlineLabel = headline,
            bodyLabel = body,
            infoBackgroundColor = Palette.Line,
            infoTextColor = Palette.Text,
            errorBackgroundColor = Color.Lerp(Palette.Danger, Palette.Background, 0.3f),
            errorTextColor = Palette.Text,
            targets = LinkTargets,
        };
        // Every click reaches the toast, which ignores it unless its link option has a screen
        // among the targets.
        button.OnClick.Add(toast.OnClick);
        // OnClick looks for MenuLinkView with GetComponent, so it has to sit on the same object as
        // the toast. Without it a click would close the toast and open nothing.
        return Floating("Toast", strip).With(new TweenAlpha { From = 0 }, toast, new MenuLinkView());
    }

    /// <summary>
    /// The lookup runs again for each entry whenever LinkTargets is read. If it yields null, a
    /// toast with that option behaves like one without a link.
    /// </summary>
    private static AbstractStackableUiMessage.KeyPrefabPair Link(MenuLinkOptions option, string screen) =>
        new(option, Templates.Find(MenuUtil.BasePath + screen));

    public static SceneObject Floating(string name, SceneObject strip) =>
        Kit.Layer(name, Depths.Notice, strip).Configure<Panel>(panel => panel.Floats = true);

    public static SceneObject Strip(int width, params IEnumerable<SceneObject> children) =>
        Kit.Shape("Strip", Palette.Line, Metrics.CardRadius, Kit.Row(Gap.Medium, children))
            .Padding(Gap.Large, Gap.Medium)
            .Border(Palette.Text.WithAlpha(0.12f), Metrics.Hairline)
            .Shadow()
            .Width(width);
}
