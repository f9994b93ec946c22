/*
 * Builds the newspaper's object tree and wires its parts together. Kit calls hand out widgets
 * through out variables, which are then passed to the news list, the list view and the overlay
 * view, so a part must be built before the object that refers to it. The arrow buttons call the
 * paging methods of the news list. Edition builds one page and is passed on as the factory of
 * listElementPrefab instead of being called here.
 */
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.ingameNews.view;
using com.brambleworks.pitchdesk.mvcs.ingameNews.view.renderer;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.newspaper;

/// <summary>The newspaper: a masthead with the edition and its date, and one article a page between two arrows.</summary>
public static class NewspaperOverlayTemplate
{
    private const int Width = 2000;
    private const int PageHeight = 980;

    [Template(OverlayTemplates.Folder + "NewspaperOverlay")]
    private static SceneObject Build()
    {
        var pages = Kit.Pages("Editions", out var pager);
        // Two handles come from one arrow: the button, for its click handler, and the scene
        // object, which the list takes as its arrow container.
        var previous = Kit.IconButton("Previous", "chevron-left", out var back).As(out var left);
        var next = Kit.IconButton("Next", "chevron-right", out var forward).As(out var right);
        // Created after the arrows, whose containers it needs, and before the click handlers,
        // which call its methods.
        var list = new NewspaperNewsList { leftArrowContainer = left, rightArrowContainer = right, instantiateElementsViaCoroutine = false };
        back.OnClick.Add(list.PreviousButtonClicked);
        forward.OnClick.Add(list.NextButtonClicked);
        var masthead = Kit.Row(Gap.Medium,
            Kit.Icon("newspaper-variant-outline", Metrics.LargeIcon, Palette.Info),
            Kit.Title("news_newspaper_title").Flex(),
            Kit.Label("Edition", out var edition, Typography.Strong),
            Kit.Label("Date", out var date, Typography.Small).Tinted(Palette.Muted));
        // Attached below to the row that holds both arrows and the pages, while the news list sits
        // on the pages object itself.
        var view = new NewspaperListView
        {
            centerOnChild = pager,
            editionNumberLabel = edition,
            dateLabel = date,
            listElementPrefab = new Template("Edition", Edition),
            listElementHeight = 0,
        };
        return Kit.Dialog("Overlay", Width,
                Kit.DialogHeader(masthead, out var close),
                Kit.Divider(),
                Kit.Row(Gap.Medium, Slot(previous), pages.With(list).Flex().AlignSelf(Align.Stretch), Slot(next)).Height(PageHeight).With(view))
            .With(new NewspaperOverlayView { closeButton = close });
    }

    // The arrows keep their room while hidden, so that a page stays where it is.
    private static SceneObject Slot(SceneObject arrow) =>
        Kit.Area(arrow.Name + "Slot", arrow.Pin(Pivot.Center)).Width(Metrics.ControlHeight).AlignSelf(Align.Stretch);

    /// <summary>
    /// The drag component is attached before the renderer because the renderer's initializer takes
    /// it. Its axis is horizontal, the direction in which the arrows point, while the body text has
    /// a scroll area of its own.
    /// </summary>
    private static SceneObject Edition() =>
        Kit.Column(Gap.Small,
                Kit.Label("Headline", out var headline, Typography.Headline).Lines(2),
                Kit.Label("SubHeadline", out var subHeadline, Typography.Section).Tinted(Palette.Muted),
                Kit.Divider(),
                Kit.Scroll("Body", out _, Gap.None, Kit.Label("Text", out var body, Typography.Paragraph)).Flex())
            .Padding(Gap.Large, Gap.None)
            .Flex()
            .With(new DualAxisDragScrollView { selectedAxis = DualAxisDragScrollView.ScrollAxis.horizontal }, out var drag)
            .With(new NewspaperListElementRenderer { headline = headline, subHeadline = subHeadline, body = body, horizontalDragScrollView = drag });
}
