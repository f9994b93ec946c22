/*
 * Builds the object tree of the home screen's notification column. List puts the tiles in order
 * and adds the UIHomeNotificationList that shows or hides them at run time. Each tile method lays
 * out a card, catches the parts that change through out variables and hands them to the view
 * component on the same card. The assistant tile also carries child objects, one for each hint,
 * made of a validator and the menu link it leads to.
 */
using com.brambleworks.pitchdesk.mvcs.budget.view.templates;
using com.brambleworks.pitchdesk.mvcs.building.view;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.mvcs.notification.view;
using com.brambleworks.pitchdesk.mvcs.seasonPass.view.templates;
using com.brambleworks.pitchdesk.mvcs.settings.view.templates;
using com.brambleworks.pitchdesk.mvcs.shop.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.homeNotifications.view;

/// <summary>The column of notifications on the home screen. Its order is the tiles' priority.</summary>
public static class NotificationTemplates
{
    private const int Width = 800;
    /// <summary>
    /// The news card is built without any content that could give it a size, so its height is set
    /// here.
    /// </summary>
    private const int NewsTileHeight = 144;

    /// <summary>
    /// The list gets the same spacing as the column, because it adds that gap to each shown tile's
    /// height when it checks the room used so far. With its defaults it shows at most 4 tiles and
    /// starts none once that sum reaches 1000.
    /// </summary>
    public static SceneObject List() =>
        Kit.Column(Gap.Small, PushWarning(), TutorialProgress(), OfferAd(), News(), SpecialEvent(), SeasonPassTemplates.Notification(), BudgetTemplates.ForecastNotification(), Assistant()).Named("Notifications").Width(Width).With(new UIHomeNotificationList { spacing = Gap.Small });

    // Outside the list's count: it stays present, and shows its card while the game may not notify.
    private static SceneObject PushWarning() =>
        Kit.Column(Gap.None,
                Kit.Card("PushWarningTile",
                        Kit.Row(Gap.Medium,
                            Kit.Icon("bell-off-outline", Metrics.LargeIcon, Palette.Warning),
                            Kit.Column(Gap.None, Kit.Text("home_push_warning", Typography.Strong), Kit.Text("home_push_warning_hint", Typography.Small).Lines(2))
                                .Flex(),
                            Kit.Icon("chevron-right", color: Palette.Muted)))
                    .Padding(Gap.Medium)
                    .Translucent()
                    .Border(Palette.Warning)
                    .Clickable(out _)
                    .With(new MenuLinkView { targetName = SettingsTemplates.Screen, opensOnClick = false })
                    .As(out var content)
                    .Inactive())
            .Named("PushWarning")
            .With(new NotificationWarningView { content = content });

    // The article brings its own look, which fills the tile.
    private static SceneObject News()
    {
        // The view is made ahead of the card, so that the card can take it as a component and the
        // button can call its OnClick.
        var view = new IngameNewsHomeNotificationView();
        var tile = Kit.Card("IngameNewsTile").Height(NewsTileHeight).Translucent().Border(Palette.Accent).Clickable(out var button).With(view);
        button.OnClick.Add(view.OnClick);
        return tile;
    }

    private static SceneObject SpecialEvent()
    {
        var tile = Kit.Card("SpecialEventTile",
                Kit.Row(Gap.Medium,
                    Kit.Icon("star-four-points-outline", Metrics.LargeIcon, Palette.Warning),
                    Kit.Label("Headline", out var headline, Typography.Strong).Flex(),
                    Kit.Icon("chevron-right", color: Palette.Muted)))
            .Padding(Gap.Medium)
            .Translucent()
            .Clickable(out var button);
        // The headline label exists only once the card is built, so the view comes after it and is
        // attached last.
        var view = new SpecialEventHomeNotificationView { headlineNormal = headline };
        button.OnClick.Add(view.OnClick);
        return tile.With(view);
    }

    /// <summary>
    /// The view hooks up its own button in OnCreate, so no click handler is added here; a second
    /// one would dispatch the start signal twice for one press. The UiMessageFactory has to sit on
    /// the same object as the view, because the mediator fetches it from there to ask before a
    /// sequence starts. The out variables are filled while the card is laid out, before the view's
    /// initializer at the end reads them.
    /// </summary>
    private static SceneObject TutorialProgress() =>
        Kit.Card("TutorialTile",
                Kit.Row(Gap.Medium,
                    Kit.Icon("school-outline", Metrics.LargeIcon, Palette.Accent),
                    Kit.Column(Gap.None,
                            Kit.Text("tutorial_home_tile", Typography.Strong),
                            Kit.Label("Progress", out var progress, Typography.Small),
                            Kit.Row(Gap.Tiny,
                                Kit.Icon(CommonSprites.Budget, Metrics.SmallIcon).As(out var cash),
                                Kit.Icon(CommonSprites.Coins, Metrics.SmallIcon).As(out var coins),
                                Kit.Label("Amount", out var amount, Typography.Small)))
                        .Flex(),
                    Kit.Spinner(size: Metrics.Icon).With(new SpinnerFeature(), out var spinner),
                    Kit.Icon("chevron-right", color: Palette.Muted)))
            .Padding(Gap.Medium)
            .Translucent()
            .Border(Palette.Accent)
            .Clickable(out var button)
            .With(new UiMessageFactory { decision = DialogTemplates.TutorialDecision })
            .With(new TutorialHomeNotificationView
            {
                button = button,
                label = progress,
                spinner = spinner,
                rewardIconCash = cash,
                rewardIconCoin = coins,
                rewardAmount = amount,
            });

    /// <summary>
    /// The cash and coin sprites lie on top of each other in one stack, and the view receives both
    /// as its two backgrounds. The hint line goes to the OfferBackgroundToggle instead.
    /// </summary>
    private static SceneObject OfferAd() =>
        Kit.Card("OfferAdTile",
                Kit.Row(Gap.Medium,
                    Kit.Stack(
                        Kit.Sprite("CashBackground", out _, Metrics.LargeIcon, CommonSprites.Budget).As(out var cash),
                        Kit.Sprite("CoinsBackground", out _, Metrics.LargeIcon, CommonSprites.Coins).As(out var coins)),
                    Kit.Column(Gap.None,
                            Kit.Label("Headline", out var headline, Typography.Strong),
                            Kit.Label("RemainingTime", out var remaining, Typography.Small),
                            Kit.Text("offer_ad_hint", Typography.Small).As(out var hint))
                        .Flex(),
                    Kit.Icon("chevron-right", color: Palette.Muted)))
            .Padding(Gap.Medium)
            .Translucent()
            .Border(Palette.Warning)
            .Clickable(out _)
            .With(new OfferBackgroundToggle { toggledObjects = [hint] })
            .With(new OfferAdHomeNotificationView { c1Background = cash, c2Background = coins, headlineNormal = headline, remainingTimeLabel = remaining });

    /// <summary>
    /// The hints are children of the card and have no look of their own; their text appears in the
    /// one label given to the view. Each validator needs its MenuLinkView on the same object,
    /// because the inherited React looks for it there. The building hint is put together by hand,
    /// since its link also names a subscreen, which Hint cannot set. The friendly hint overrides
    /// React and does not use its link there.
    /// </summary>
    private static SceneObject Assistant() =>
        Kit.Card("AssistantTile",
                Kit.Row(Gap.Medium,
                    Kit.Icon("account-tie", Metrics.LargeIcon, Palette.Info),
                    Kit.Column(Gap.None, Kit.Text("home_assistant", Typography.Strong), Kit.Label("Hint", out var hint, Typography.Small).Lines(2))
                        .Flex(),
                    Kit.Icon("chevron-right", color: Palette.Muted)))
            .Add(
                Hint(new LineupAssistantValidator(), HomeRequests.LineupScreen),
                Hint(new AssistantOfferAssistantValidator(), "ScoutReportContext"),
                Hint(new PacksAssistantValidator(), PackTemplates.OpenPackScreen),
                new SceneObject(nameof(BuildingAssistantValidator))
                    .With(new BuildingAssistantValidator(), new MenuLinkView { targetName = HomePages.Screen, subscreenName = CityPage.Name }),
                Hint(new FriendlyAssistantValidator(), HomeRequests.LineupScreen),
                Hint(new PendingFriendsRequestAssistantValidator(), "FriendsContext"),
                Hint(new NotificationAssistantValidator(), "SettingsContext"))
            .Padding(Gap.Medium)
            .Translucent()
            .Clickable(out _)
            .With(new AssistantHomeNotificationView { label = hint });

    /// <summary>
    /// The object is named after the validator's runtime type, and the same screen name serves as
    /// the link's target and as the argument of OnlyWith.
    /// </summary>
    private static SceneObject Hint(AssistantValidator validator, string screen) =>
        new SceneObject(validator.GetType().Name).With(validator, new MenuLinkView { targetName = screen }).OnlyWith(screen);
}
