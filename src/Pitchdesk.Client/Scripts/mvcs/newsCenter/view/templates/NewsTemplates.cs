/*
 * Builds the widget trees for the club page's tile and for the news centre screen. Each builder
 * makes its widgets first, catches the labels and components it needs through out variables, and
 * passes them to the renderers and views that fill them later. Tile calls Headline for its lines,
 * while NewsCenter gives ArticleRow to the list view as the template of a row. The Screen name
 * ties the two together, as the tile links to it and the screen's template path ends in it.
 */
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.inbox.view.ui;
using com.brambleworks.pitchdesk.mvcs.ingameNews.model;
using com.brambleworks.pitchdesk.mvcs.ingameNews.view;
using com.brambleworks.pitchdesk.mvcs.ingameNews.view.renderer;
using com.brambleworks.pitchdesk.mvcs.newsCenter.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.newsCenter.view.templates;

/// <summary>The news centre, and the club page's tile that leads to it and to the newspaper.</summary>
public static class NewsTemplates
{
    public const string Screen = "NewsCenterContext";

    private const int TileHeadlines = 3;
    private const int ArticleRowHeight = 132;

    /// <summary>Today's date, the newest headlines and the unread count; the newspaper button beside the way in.</summary>
    public static SceneObject Tile()
    {
        List<IngameNewsListElementRenderer> rows = [];
        // ToList runs Headline at once, so rows already holds three renderers, for Headline0 to
        // Headline2 in that order, when the card is built.
        var headlines = Enumerable.Range(0, TileHeadlines).Select(i => Headline(i, rows)).ToList();
        var tile = Kit.Card("News",
                Kit.Row(Gap.Small,
                    Kit.Section("home_news_tile").Flex(),
                    Kit.Badge("UnreadNews", out var count).With(new AmountRenderer { amountLabel = count, minAmountToShowLabel = 1 }, out var unread)),
                Kit.Label("Today", out var today, Typography.Small).Tinted(Palette.Muted),
                Kit.Column(Gap.Tiny, [.. headlines, Kit.Text("news_empty", Typography.Small).As(out var empty).Inactive()]).Flex(),
                Kit.Row(Gap.Small,
                    Kit.SecondaryButton("Newspaper", "news_open_newspaper", out var newspaper, "newspaper-variant-outline").With(new NewspaperButtonView(), out var button),
                    Kit.QuietButton("NewsCenter", "news_open_center", out _, "format-list-bulleted").LinksTo(Screen)))
            .LinksTo(Screen)
            .With(new IngameNewsListView { todayDate = today, rows = rows, unreadBadge = unread, emptyLabel = empty });
        // Both newspaper and button come out of the expression above, so the click can be joined
        // to its handler only after it.
        newspaper.OnClick.Add(button.OnButtonClick);
        return tile;
    }

    /// <summary>
    /// Adds the line's renderer to rows as a side effect; through that list IngameNewsListView
    /// reaches the line, which starts out inactive.
    /// </summary>
    private static SceneObject Headline(int index, List<IngameNewsListElementRenderer> rows)
    {
        var line = Kit.Row(Gap.Small,
                Kit.Icon("circle-small", Metrics.SmallIcon, Palette.Accent),
                Kit.Label("Headline", out var headline, Typography.Body).Flex())
            .Named($"Headline{index}")
            .With(new IngameNewsListElementRenderer { headline = headline }, out var row)
            .Inactive();
        rows.Add(row);
        return line;
    }

    // The headlines and the open article are two pages side by side, as a reader on a phone has them: a row's sideways
    // drag slides the pages, one up or down scrolls the headlines.
    [Template(MenuUtil.BasePath + Screen)]
    private static SceneObject NewsCenter()
    {
        // The article page is built before the list view because the view requires its renderer,
        // caught here as content.
        var article = Kit.Card("Article",
                Kit.QuietButton("AllArticles", "news_center_all_articles", out var back, "chevron-left").AlignSelf(Align.Start),
                Kit.Label("Headline", out var headline, Typography.Title).Lines(2),
                Kit.Label("Date", out var date, Typography.Small).Tinted(Palette.Muted),
                Kit.Divider(),
                Kit.Scroll("Body", out var scroll, Gap.None, Kit.Label("Text", out var body, Typography.Paragraph)))
            .With(new IngameNewsRenderer { _headline = headline, _body = body, _date = date, bodyScrollView = scroll }, out var content);
        var view = new NewsCenterListView { contentRenderer = content, listElementPrefab = new Template("Row", ArticleRow) };
        var list = new UINewsCenterList();
        var headlines = Kit.ListCard("Articles",
            Kit.Row(Gap.None, Kit.Section("news_center_articles")).Padding(Metrics.CardPadding, Gap.Medium),
            Kit.Table("NewsList", view, list, "news_empty", out var rows).RowHeight(ArticleRowHeight));
        // Pages gives out the pager and Table gave out rows, so the list's horizontal and vertical
        // scroll views can be set only now that both exist.
        var pages = Kit.Pages("NewsPages", out var pager, Metrics.PageMargin, headlines, article);
        (list.horizontalScrollView, list.verticalScrollView) = (pager.ScrollView, rows);
        // NewsCenterPages must get the same headlines and article objects that the pager holds, as
        // it compares the centred page with article to switch the back key on or off.
        return Kit.Page(Screen, pages.With(new NewsCenterPages { pager = pager, headlines = headlines, article = article, backButton = back }))
            .With(new NewsCenterBootstrap());
    }

    /// <summary>
    /// One row is filled by several parts: a renderer for the headline, one for the date, and the
    /// Shows callback for the translated subheadline. NewsArticleOpener looks for NewsCenterPages
    /// among the row's parents, so a row opens its article only when it sits inside those pages.
    /// </summary>
    private static SceneObject ArticleRow() =>
        Kit.TableRow(
                Kit.Icon("newspaper-variant-outline", Metrics.Icon, Palette.Info),
                Kit.Column(Gap.None,
                        Kit.Label("Headline", out var headline, Typography.Strong),
                        Kit.Label("SubHeadline", out var subHeadline, Typography.Small).Tinted(Palette.Muted))
                    .Flex(),
                Kit.Label("Date", out var date, Typography.Small).Tinted(Palette.Muted),
                Kit.Icon("chevron-right", Metrics.Icon, Palette.Muted))
            .With(new IngameNewsHeadlineRenderer { _headline = headline })
            .With(new NewsDateRenderer { label = date })
            .Shows<IngameNewsVO>(news => subHeadline.Text = news.subHeadline.GetTranslation())
            .With(new DualAxisDragScrollView(), new DualAxisDragScrollView(), new NewsArticleOpener());
}
