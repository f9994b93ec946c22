/*
 * Builds the scene trees for rumours: a card that lists them and a strip that floats over the
 * screen with a single one. Tile passes Row to its list view as the row template, while
 * BuildMessage stands behind the Message template. The builders create the widgets first, catch
 * them in out variables and then hand them to the view component, so the order of the statements
 * matters.
 */
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.rumors.model.vo;
using com.brambleworks.pitchdesk.mvcs.transfer.view.templates;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.rumors.view.templates;

/// <summary>The rumours tile of the transfers page.</summary>
public static class RumorTemplates
{
    private const int MessageWidth = 1200;

    /// <summary>
    /// Rows share this one array: Row passes it to each renderer as iconMapping, so a new icon for
    /// a rumour type is added here and not in the row.
    /// </summary>
    private static readonly (RumorType, string)[] Icons =
    [
        (RumorType.strongPlayerSigned, "account-star"),
        (RumorType.talentSigned, "account-star-outline"),
        (RumorType.highTalentYouthPlayerSigned, "school"),
        (RumorType.buildingUpgrade, "office-building"),
        (RumorType.trainingCamp, "whistle"),
        (RumorType.promotion, "trophy"),
    ];

    /// <summary>A rumour that slides in below the header, one at a time with the toasts.</summary>
    public static Template Message { get; } = new("RumorMessage", BuildMessage);

    public static SceneObject Tile()
    {
        var view = new RumorListView { listElementPrefab = new Template("Row", Row) };
        return Kit.ListCard("Rumors",
                Kit.Row(Gap.None, Kit.Section("home_transfer_rumors")).Padding(Metrics.CardPadding, Gap.Medium),
                Kit.Table("RumorList", view, new UIRumorList(), "home_transfer_rumors_empty").RowHeight(Metrics.RowHeight))
            .Flex();
    }

    private static SceneObject Row()
    {
        // The link view is caught from the same button that shows the label, because the action
        // renderer below needs the link itself and not the button.
        var market = Kit.QuietButton("Market", "rumor_open_market", out _, "magnify")
            .LinksTo(TransfersTemplates.Screen)
            .Get(out MenuLinkView link);
        // The renderer's initialiser reads link and talk, so both buttons must exist by the time
        // With is called.
        var action = Kit.Row(Gap.Small, market, Kit.SecondaryButton("Negotiate", "screen_fieldplayerdetail_button_request", out var talk))
            .With(new RumorActionRenderer { TransferMarketLinkView = link, NegotiationButton = talk }, out var actions);
        return Kit.PlainTableRow(
                Kit.Icon("newspaper-variant-outline", Metrics.Icon, Palette.Info).Get(out Sprite icon),
                Kit.Column(Gap.None,
                        Kit.Label("Text", out var text, Typography.Body).Lines(2),
                        Kit.Label("Date", out var date, Typography.Small))
                    .Flex(),
                action)
            .With(new RumorRenderer { actionRenderer = actions, icon = icon, label = text, date = date, iconMapping = Icons });
    }

    private static SceneObject BuildMessage()
    {
        // The offset from the top is the header's height plus a medium gap, which leaves the
        // header uncovered. Turning off DimsWhenDisabled keeps the strip's look when its button is
        // disabled.
        var strip = NoticeTemplates.Strip(MessageWidth,
                Kit.Icon("newspaper-variant-outline", Metrics.LargeIcon, Palette.Info).Get(out Widget masthead),
                Kit.Label("Headline", out var headline).Lines(3).Flex())
            .Pin(Pivot.Top, Metrics.HeaderHeight + Gap.Medium)
            .Clickable(out var button)
            .Configure<ControlLook>(look => look.DimsWhenDisabled = false)
            .Get(out Widget background);
        // UIRumorMessage needs all three widgets: with one missing it sets no text, and without
        // the background it ends its display at once instead of lingering.
        var message = new UIRumorMessage
        {
            backgroundSprite = background,
            headerSprite = masthead,
            headline = headline,
            targets = NoticeTemplates.LinkTargets,
        };
        // The click is wired here because the button comes out of the strip, which has to be built
        // before the message that handles the click.
        button.OnClick.Add(message.OnClick);
        return NoticeTemplates.Floating("RumorMessage", strip).With(new TweenAlpha { From = 0 }, message, new MenuLinkView());
    }
}
