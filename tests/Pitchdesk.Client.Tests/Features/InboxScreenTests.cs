/*
 * Checks the inbox screen piece by piece: date text, category filter, button rules, letter
 * selection, body text, and rows whose renderers share one letter. Formatting and filtering are
 * called directly, while behaviour runs through signals, models and services bound in the
 * inherited Binder before anything is dispatched. The selection test holds the server's side by
 * hand: it dispatches a signal, takes the waiting request, then refuses or answers it. What the
 * listeners heard, in order, is the evidence there. BindInbox and Letter build the fixtures.
 */
using com.brambleworks.pitchdesk.mvcs.game.config;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.inbox.config;
using com.brambleworks.pitchdesk.mvcs.inbox.controller;
using com.brambleworks.pitchdesk.mvcs.inbox.model.api;
using com.brambleworks.pitchdesk.mvcs.inbox.model.impl;
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.service.api;
using com.brambleworks.pitchdesk.mvcs.inbox.util;
using com.brambleworks.pitchdesk.mvcs.inbox.view;
using com.brambleworks.pitchdesk.mvcs.inbox.view.button;
using com.brambleworks.pitchdesk.mvcs.inbox.view.filter;
using com.brambleworks.pitchdesk.mvcs.inbox.view.ui;
using com.brambleworks.pitchdesk.mvcs.inbox.view.ui.renderer;
using com.brambleworks.pitchdesk.mvcs.ingameNews.model;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Inbox;
using Generated.Tallis.Modules.Messaging;
using Orvex.VELL.Services.Inbox;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using PlatformCode = Generated.Orvex.Errors.Code;

namespace Pitchdesk.Client.Tests.Features;

public sealed class InboxScreenTests : FeatureTest
{
    // 29 December 2026, 12:00 UTC.
    private static readonly DateTime Noon = new(2026, 12, 29, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The argument must be of UTC kind: DateTimeOffset reads an unspecified kind in the machine's
    /// own zone, which would shift the result by that zone's offset.
    /// </summary>
    private static long At(DateTime utc) => new DateTimeOffset(utc).ToUnixTimeMilliseconds();

    /// <summary>
    /// With now at noon UTC, the local clock reads 14:00 at two hours ahead and 07:00 at five
    /// behind. The third letter is only 36 hours and a minute old but lies two calendar days back,
    /// so days are compared by date and not by elapsed hours.
    /// </summary>
    [Theory]
    // Two hours ahead: 01:30 local today is 23:30 UTC yesterday, and still today.
    [InlineData(2, "2026-12-28T23:30:00", "TODAY")]
    // Five hours behind: 22:00 local yesterday is 03:00 UTC today, and still yesterday.
    [InlineData(-5, "2026-12-29T03:00:00", "YESTERDAY")]
    [InlineData(0, "2026-12-27T23:59:00", "27 Dec")]
    public void A_letters_day_is_the_devices_own(int hoursFromUtc, string sentUtc, string shown)
    {
        // The third case expects the day before the month, as en-GB writes it.
        VellLocalization.AddLanguage("English", new Dictionary<string, string>
        {
            ["inbox_daterenderer_today"] = "Today",
            ["inbox_daterenderer_yesterday"] = "Yesterday",
            ["language_short_code"] = "en-GB",
        });
        var zone = TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(hoursFromUtc), "test", "test");
        var now = TimeZoneInfo.ConvertTimeFromUtc(Noon, zone);
        // Parsing text without an offset gives an unspecified kind. SpecifyKind marks it as UTC
        // without moving the clock, which At depends on.
        var sent = At(DateTime.SpecifyKind(DateTime.Parse(sentUtc, System.Globalization.CultureInfo.InvariantCulture), DateTimeKind.Utc));

        // The table says "Today" and the case "TODAY", so the letter case of the output is left
        // open.
        Assert.Equal(shown, DateRenderer.Format(sent, now, zone), ignoreCase: true);
    }

    [Fact]
    public void A_tab_takes_its_letters_whatever_the_case_of_their_category()
    {
        // The same list of types serves both ways: include = true keeps the letters it names,
        // include = false keeps the rest. "transfer" has to match "Transfer" in both, or the offer
        // would turn up under the wrong filter.
        var transfers = new DefaultInboxFilter { include = true, letterTypes = ["transfer"] };
        var offer = new LetterVO { category = "Transfer" };
        var note = new LetterVO { category = "InfoLetter" };

        Assert.Equal([offer], transfers.Filter([offer, note]));
        Assert.Equal([note], new DefaultInboxFilter { include = false, letterTypes = ["transfer"] }.Filter([offer, note]));
    }

    [Fact]
    public void Answers_are_offered_while_the_offer_is_open_and_gifts_until_collected()
    {
        Binder.BindSingleton<ReactToOfferLetterSignal>();
        Binder.BindSingleton<CollectRewardsSignal>();
        var binder = Binder.Create<ButtonActionBinder>();
        var offer = new Offer { State = Offer.Types.State.Open };
        var gift = new Entity.Types.RewardBox { Collected = false };
        // The nested braces write into the dictionary that LetterVO already holds, so payload must
        // not be null after construction.
        var letter = new LetterVO { payload = { ["offer"] = new Entity { Offer = offer }, ["gift"] = new Entity { Reward = gift } } };

        Action<LetterVO>? callback = null;
        // An action with no callback fails TryGet yet passes Validate: having no rule against it
        // counts as valid.
        Assert.False(binder.TryGet(ButtonActions.Unknown, ref callback));
        Assert.True(binder.Validate(ButtonActions.Unknown, letter));
        Assert.True(binder.Validate(ButtonActions.AcceptNegotiationOffer, letter) && binder.Validate(ButtonActions.CollectReward, letter));

        (offer.State, gift.Collected) = (Offer.Types.State.Accepted, true);
        // The payload holds these same offer and gift objects, so changing them is enough.
        // Validate has to read their state at each call and cannot keep an earlier verdict.
        Assert.False(binder.Validate(ButtonActions.AcceptNegotiationOffer, letter));
        Assert.False(binder.Validate(ButtonActions.RejectNegotiationOffer, letter));
        Assert.False(binder.Validate(ButtonActions.CollectReward, letter));

        Offer? read = null;
        // The key "gift" exists but holds a reward, so asking for an Offer fails on the kind of
        // entity and not on a missing key. The second call must return the very object that was
        // put in.
        Assert.False(FieldExtension.TryGetEntity(letter, "gift", ref read));
        Assert.True(FieldExtension.TryGetEntity(letter, "offer", ref read) && read == offer);
    }

    [Fact]
    public void A_letter_is_read_at_once_and_unread_again_when_the_server_refuses()
    {
        // Both names stay live: the letter is the object in the model, and heard keeps growing as
        // signals fire.
        var (letter, heard) = BindInbox();
        Binder.Get<SelectLetterSignal>().Dispatch(letter);

        // The request is still unanswered here, so the letter was marked before the server had its
        // say.
        Assert.True(letter.read);
        Server.Take<MarkAsReadRequest>().Refuse(PlatformCode.Internal);
        Assert.False(letter.read);
        // One "updated" is for the marking and one for taking it back. No unread count is
        // announced for a refused request.
        Assert.Equal(["selected", "updated", "updated"], heard);

        // The refusal left the letter unread, so selecting it again sends a new request. The count
        // is announced once that one succeeds.
        Binder.Get<SelectLetterSignal>().Dispatch(letter);
        Server.Take<MarkAsReadRequest>().Answer(new MarkAsReadResult());
        Assert.Equal("unread 0", heard[^1]);

        // Picking a read letter only shows it.
        heard.Clear();
        Binder.Get<SelectLetterSignal>().Dispatch(letter);
        Assert.Equal(["selected"], heard);
        // Both earlier requests were taken, so a MarkAsRead frame found here could only come from
        // the last selection.
        Assert.DoesNotContain(Server.Sent, frame => frame.ToString().Contains("MarkAsRead", StringComparison.Ordinal));
    }

    [Fact]
    public void The_body_fills_in_names_and_only_a_keyed_body_its_payload()
    {
        var names = new Dictionary<string, string> { ["my_clubname"] = "Barham FC" };
        // The body is plain text and not a key, so {rank} stays as written. The verbatim string
        // makes \n a backslash and a letter, and %sendername% stays while the letter has no
        // sender.
        var literal = new LetterVO { content = new Generated.Tallis.Modules.Messaging.Content { Body = new Field { Text = @"{rank} at %my_clubname%\n%sendername%" } } };

        Assert.Equal(@"{rank} at Barham FC\n%sendername%", LetterDetailView.BodyOf(literal, names));

        literal.content.Sender = new Field { Text = "The Board" };
        Assert.EndsWith("The Board", LetterDetailView.BodyOf(literal, names), StringComparison.Ordinal);
    }

    [Fact]
    public void A_reused_row_reads_back_the_letter_that_it_shows()
    {
        VellLocalization.AddLanguage("English", new Dictionary<string, string> { ["inbox_daterenderer_today"] = "Today", ["language_short_code"] = "en-GB" });
        // The labels come out of the inner calls, which run before the With that hands them to
        // SubjectRenderer.
        var row = Kit.Row(Gap.Small,
                Kit.Label("Subject", out var subject),
                Kit.Label("Sender", out var senderLabel).With(new SenderRenderer { label = senderLabel }, out var sender),
                Kit.Label("Date", out _).With(new DateRenderer()))
            .With(new SubjectRenderer { headline = subject, sender = sender })
            .With(new ReadRenderer());
        row.AttachTo(null);
        var renderers = row.GetComponentsInChildren<IRenderer<LetterVO>>();

        // Two letters go through one row, so anything left over from the first shows up as a
        // mismatch in the second pass.
        foreach (var letter in new[] { Letter("Bid for Varga", "Calder Athletic"), Letter("Welcome", "The Board") })
        {
            renderers.ForEach(renderer => renderer.Data = letter);

            // Subject, read and date renderers take the letter itself. SenderRenderer is not among
            // them: it gets the letter's Sender field through SubjectRenderer.
            Assert.Equal(3, renderers.Count);
            Assert.All(renderers, renderer => Assert.Same(letter, renderer.Data));
            Assert.Same(letter.content!.Sender, sender.Data);
            Assert.Equal(letter.content.Subject.Text, subject.Text);
        }
    }

    /// <summary>
    /// Only active forwarders count, and there must be exactly two: 2 active with 1 inactive is
    /// wired, 3 active is not.
    /// </summary>
    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(2, 1, true)]
    [InlineData(1, 0, false)]
    [InlineData(3, 0, false)]
    public void A_news_row_hands_its_two_active_drag_forwarders_one_axis_each_or_stays_as_it_was(int active, int inactive, bool wired)
    {
        var (sideways, upAndDown) = (new ScrollView { Movement = ScrollMovement.Horizontal }, new ScrollView());
        var list = new UINewsCenterList
        {
            horizontalScrollView = sideways,
            verticalScrollView = upAndDown,
            createListElement = parent => Kit.Area("Row", Enumerable.Range(0, active + inactive).Select(index =>
                {
                    // Starting from none makes a forwarder that was never touched recognisable
                    // afterwards.
                    var cell = Kit.Area($"Cell{index}").With(new DualAxisDragScrollView { selectedAxis = DualAxisDragScrollView.ScrollAxis.none });
                    return index < active ? cell : cell.Inactive();
                }))
                .AttachTo(parent),
        };
        Kit.Root("Root", Kit.Area("List").Size(400, 400).With(new UIListGrid { cellHeight = 100 }, list)).AttachTo(null);
        list.Data = [new IngameNewsVO { id = "n1" }];
        // The frames give the list time to build its row before the forwarders are read.
        RunFrames(2);

        var forwarders = list.SceneObject.GetComponentsInChildren<DualAxisDragScrollView>(includeInactive: true)
            .ConvertAll(forwarder => (forwarder.ScrollView, forwarder.selectedAxis));
        (ScrollView?, DualAxisDragScrollView.ScrollAxis) untouched = (null, DualAxisDragScrollView.ScrollAxis.none);
        // Order matters: the first active cell gets the horizontal view and the second the
        // vertical one. When the count is wrong, none may be left half wired.
        Assert.Equal(
            wired
                ? [(sideways, DualAxisDragScrollView.ScrollAxis.horizontal), (upAndDown, DualAxisDragScrollView.ScrollAxis.vertical), .. Enumerable.Repeat(untouched, inactive)]
                : Enumerable.Repeat(untouched, active + inactive),
            forwarders);
        Assert.Equal(wired ? [] : ["couldn't find correct dual axis scroll views"], TakeLogged(LogLevel.Error).ConvertAll(entry => entry.Message));
    }

    /// <summary>
    /// The date is the current game time because the calling test registers only the "today" text.
    /// </summary>
    private static LetterVO Letter(string subject, string sender) => new()
    {
        id = subject,
        sendDate = GameTimer.Now,
        content = new Generated.Tallis.Modules.Messaging.Content { Subject = new Field { Text = subject }, Sender = new Field { Text = sender } },
    };

    private (LetterVO Letter, List<string> Heard) BindInbox()
    {
        Binder.BindSingleton<ILetterModel, LetterModel>();
        Binder.BindSingleton<InboxUpdatedSignal>();
        Binder.BindSingleton<LetterUpdatedSignal>();
        Binder.BindSingleton<SystemMessagesUpdatedSignal>();
        Binder.BindSingleton<InboxUnreadCountChangedSignal>();
        Binder.BindSingleton<LetterSelectedSignal>();
        Binder.BindSingleton<SelectLetterSignal>();
        Binder.BindSingleton<IInboxService, InboxService>();
        // The sequence puts "selected" ahead of "updated" in what the tests hear.
        Commands.Bind<SelectLetterSignal>().To<SelectLetterCommand>().To<MarkLetterAsReadCommand>().InSequence();
        var letter = new LetterVO { id = "a", updateTimeStamp = 1, category = "club" };
        Binder.Get<ILetterModel>().Add(letter);
        List<string> heard = [];
        // Listeners are attached after the letter is added, so nothing that the adding may
        // announce gets into the record.
        Binder.Get<LetterSelectedSignal>().AddListener(_ => heard.Add("selected"));
        Binder.Get<LetterUpdatedSignal>().AddListener(_ => heard.Add("updated"));
        Binder.Get<InboxUnreadCountChangedSignal>().AddListener(count => heard.Add($"unread {count}"));
        return (letter, heard);
    }
}
