/*
 * Builds the widget trees of the inbox screen and its header button, and wires the components that
 * fill them. Inbox puts the tabbed letter table beside the detail card, and the views receive
 * their widgets through the out variables collected while the tree is built. Tab attaches a filter
 * to each tab and registers its toggle and unread counter with the list view. The order of
 * construction matters, since a view can be given only widgets that exist already.
 */
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.inbox.config;
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.view.filter;
using com.brambleworks.pitchdesk.mvcs.inbox.view.ui;
using com.brambleworks.pitchdesk.mvcs.inbox.view.ui.renderer;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Art;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.inbox.view.templates;

/// <summary>The inbox screen, and the header's button that leads to it.</summary>
public static class InboxTemplates
{
    /// <summary>
    /// Serves as the template's path ending, the page's name and the header button's link target,
    /// so the three stay in step.
    /// </summary>
    public const string Screen = "InboxContext";

    private const int ButtonSlots = 3;

    /// <summary>
    /// The sender's renderer takes a Field, not a letter, so SubjectRenderer is given it and passes
    /// the letter's sender on. The ReadRenderer sits on the icon itself because it looks for the
    /// sprite on its own object.
    /// </summary>
    private static readonly TableColumn Subject = Kit.TableColumn("inbox_column_subject", 5, () =>
        Kit.Row(Gap.Small,
                Kit.Icon("email", Metrics.SmallIcon).With(new ReadRenderer { spriteReadColor = Palette.Faint, spriteUnreadColor = Palette.Accent }),
                Kit.Column(Gap.None,
                        Kit.Label("Subject", out var subject, Typography.Strong),
                        Kit.Label("Sender", out var senderLabel, Typography.Small).Tinted(Palette.Muted).With(new SenderRenderer { label = senderLabel }, out var sender))
                    .Flex())
            .Flex()
            .With(new SubjectRenderer { headline = subject, sender = sender }));

    private static readonly TableColumn Date = Kit.TableColumn("inbox_column_date", 1.6f, () =>
        Kit.Label("Date", out _, Typography.Small).With(new DateRenderer()));

    /// <summary>The header's button, with the count of unread letters and the bubble that shows a new one's subject.</summary>
    public static SceneObject HeaderButton() =>
        Kit.IconButton("InboxButton", "email-outline", out _)
            .Tooltip("header_inbox")
            .Add(
                Kit.Badge("UnreadLetters", out var count).With(new AmountRenderer { amountLabel = count, minAmountToShowLabel = 1 }, out var unread),
                Kit.Bubble("NewLetter", Kit.Label("Subject", out var subject, Typography.Small))
                    .Pin(Pivot.Right, new Insets(Right: Metrics.ControlHeight))
                    .With(new ButtonNotification { label = subject }, out var bubble)
                    .Inactive())
            .LinksTo(Screen)
            .With(new InboxHeaderView { unreadIndicator = unread, buttonNotification = bubble, audioClip = Sounds.Notice });

    [Template(MenuUtil.BasePath + Screen)]
    private static SceneObject Inbox()
    {
        // Both lists go to the view while still empty and are filled by the Tab calls below. The
        // view must hold these same instances, not copies, and they must be complete before its
        // OnCreate subscribes to the tabs.
        List<Toggle> tabs = [];
        List<SceneObject> counters = [];
        var list = new LetterListView { tabs = tabs, unreadLetterContainer = counters };
        var table = Kit.Table("LetterList", list, new UILetterList(), "inbox_empty", Kit.ColumnSet("letters", Subject, Date));
        // Can be looked up only after the table is built; the list view switches it on when the
        // chosen tab has no letters.
        list.emptyLabel = table.FindDescendant("Empty");
        // Category names match in any case: "Squad" goes to Club, while a category that no other
        // filter names, such as "league", falls to Other. A category added to one of the first two
        // tabs thereby leaves Other by itself. The order counts too, as the list view falls back
        // to the first tab.
        var letters = Kit.ListCard("Letters",
                Kit.Tabs("LetterTabs",
                    Tab("Transfers", "inbox_tab_transfers", tabs, counters, new DefaultInboxFilter { include = true, letterTypes = ["transfer"] }),
                    Tab("Club", "inbox_tab_club", tabs, counters, new DefaultInboxFilter { include = true, letterTypes = ["club", "squad"] }),
                    Tab("Other", "inbox_tab_other", tabs, counters, new AllOthersInboxFilter())),
                table)
            .Flex(2);

        // ToList matters because the slots are read twice, for the area and for the action
        // buttons; a lazy query would build a second, different set of buttons. They start
        // inactive, as no letter is chosen yet.
        var slots = Enumerable.Range(0, ButtonSlots).Select(i => Kit.PrimaryButton($"LetterAction{i}", "letter_button_collect", out _).Inactive()).ToList();
        // The text and the spinner share one stack, so the spinner appears over the letter's body
        // instead of moving it. The fade starts disabled and is handed to the view as its
        // letterTween.
        var detail = Kit.Card("Letter",
                Kit.Row(Gap.Medium,
                    Kit.Button("PlayerProfile", ButtonKind.Quiet, out var profile, Kit.Portrait("Portrait", out var portrait, Metrics.HugeIcon)).As(out var profileButton),
                    Kit.Column(Gap.Tiny,
                            Kit.Label("Headline", out var headline, Typography.Title),
                            Kit.Label("Sender", out var senderLabel, Typography.Body).Tinted(Palette.Muted).With(new SenderRenderer { label = senderLabel }, out var sender),
                            Kit.Label("Date", out var date, Typography.Small).Tinted(Palette.Muted))
                        .Flex()),
                Kit.Divider(),
                Kit.Stack(
                        Kit.Scroll("Body", out _, Gap.None, Kit.Label("Text", out var body, Typography.Paragraph)).Fill(),
                        Kit.Spinner().With(new SpinnerFeature()).As(out var spinner).Pin(Pivot.Center).Inactive())
                    .Flex(),
                Kit.Label("Notice", out var notice, Typography.Small).Tinted(Palette.Muted).Inactive(),
                Kit.Area("Answers", slots).Height(Metrics.ControlHeight).With(
                    new UIDynamicActionButtons { buttons = [.. slots.Select(slot => slot.GetComponent<Widget>()!)], spacing = Gap.Medium }, out var answers))
            .Flex(3)
            .With(new TweenAlpha { From = 0, Enabled = false }, out var fade);
        // Comes after the card because it needs the widgets created there; it is attached to the
        // card in the return statement.
        var view = new LetterDetailView
        {
            headline = headline,
            sender = sender,
            date = date,
            portraitRenderer = portrait,
            profileButton = profileButton,
            buttons = answers,
            letterTween = fade,
            spinner = spinner,
            textBody = body,
            notice = notice,
        };
        // The handler belongs to the view, so the click can be wired only once the view exists.
        profile.OnClick.Add(view.OnShowFieldPlayerProfile);
        return Kit.Page(Screen, Kit.Columns(Gap.Medium, letters, detail.With(view)).Flex()).With(new InboxBootstrap());
    }

    /// <summary>
    /// The filter and the toggle must sit on the same object, because ChangeFilter looks for the
    /// filter on the toggle. The name is also what the list view remembers as the last chosen tab.
    /// </summary>
    private static SceneObject Tab(string name, string key, List<Toggle> tabs, List<SceneObject> counters, AbstractInboxFilter filter)
    {
        var tab = Kit.Tab(name, key, out var toggle).With(filter);
        tabs.Add(toggle);
        // The same position in both lists belongs to the same tab. The counter stays hidden until
        // the first render finds an unread letter.
        counters.Add(Kit.Badge("Unread", out _).Pin(Pivot.TopRight).As(out var counter).Inactive());
        // The counter has to be a child of the tab: the list view finds the filter to count with
        // by searching the counter's parents.
        return tab.Add(counter);
    }
}
