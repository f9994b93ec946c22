/*
 * Covers the inbox data behind the screen: how InboxService turns pushed server models into
 * letters and signals, and how LetterUtil fills templates from a letter's payload. The first test
 * depends on its order of steps, since a load is begun before the first push and a local letter is
 * added between the two pushes. The second passes its text through the three LetterUtil calls
 * chained as they depend on each other.
 */
using com.brambleworks.pitchdesk.mvcs.inbox.config;
using com.brambleworks.pitchdesk.mvcs.inbox.model.api;
using com.brambleworks.pitchdesk.mvcs.inbox.model.impl;
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis;
using Generated.Tallis.Inbox;
using Generated.Tallis.Modules.Messaging;
using Generated.Tallis.Modules.Squad;
using Orvex.VELL.Services.Inbox;
using ModelType = Generated.Tallis.Modules.Messaging.ModelType;
using ProtoDateTime = Generated.Orvex.Types.DateTime;

namespace Pitchdesk.Client.Tests.Features;

public sealed class InboxTests : ServiceTest
{
    [Fact]
    public void The_inbox_follows_the_server_and_keeps_letters_made_on_the_client()
    {
        Binder.BindSingleton<ILetterModel, LetterModel>();
        Binder.BindSingleton<InboxUpdatedSignal>();
        Binder.BindSingleton<LetterUpdatedSignal>();
        Binder.BindSingleton<SystemMessagesUpdatedSignal>();
        List<string> heard = [];
        Binder.Get<InboxUpdatedSignal>().AddListener(letters => heard.Add($"inbox {Ids(letters)}"));
        Binder.Get<LetterUpdatedSignal>().AddListener(letter => heard.Add($"letter {letter.id}"));
        var service = Binder.Create<InboxService>();

        // Nothing has been pushed yet, so this result is completed by the first push and keeps "a
        // b" even after the second.
        var first = service.LoadLetters();
        Push(Letter("a"), Letter("b"));
        Binder.Get<ILetterModel>().Add(new LetterVO { id = "local", updateTimeStamp = 1 });
        // Each push is the whole inbox: "a" is dropped by its absence, "c" is new, and "b" has
        // changed to read.
        Push(Letter("c"), Letter("b", read: true));

        Assert.Equal("a b", Ids(first.Value()));
        // The first push only answers the load. The second is announced as a list in the server's
        // order, then "b" by itself as a known letter that changed.
        Assert.Equal(["inbox c b", "letter b"], heard);
        Assert.Equal("c b", Ids(service.LoadLetters().Value()));
        // "local" was never in a push, yet it outlives one that removes "a". Sorting keeps the
        // model's own order out of the check.
        Assert.Equal("b c local", Ids(Binder.Get<ILetterModel>().GetAll().OrderBy(letter => letter.id)));

        static string Ids(IEnumerable<LetterVO> letters) => string.Join(' ', letters.Select(letter => letter.id));

        static Message Letter(string id, bool read = false) => new() { MessageId = id, Read = read, Created = new ProtoDateTime() };

        void Push(params Message[] messages) =>
            Server.PushModel(ModuleType.Messaging, (int)ModelType.Inbox, new InboxServerModel { Messages = { messages } });
    }

    /// <summary>
    /// In the second case the star matches player0 and player1, and $ stands for each value in
    /// turn, so "; " follows the last one too. A missing value drops its brackets with it, and an
    /// unclosed brace stays as text. {Oak} comes from a value and is not expanded again.
    /// </summary>
    [Theory]
    [InlineData("{player0.lastname} and { player1 | PlayerFullName }", "Vale and Ben {Oak}")]
    [InlineData("{player*.LastName <$; > | plain}", "Vale; {Oak}; ")]
    [InlineData("{offer.OfferedValue <($)> | currencyformatter}{none <($)> | currencyformatter}", "(25 M)")]
    [InlineData("{rank | ceilnumber} of {rank", "3 of {rank")]
    public void Templates_are_filled_from_the_payload(string template, string expected)
    {
        var letter = new LetterVO
        {
            payload =
            {
                ["player0"] = new Entity { FieldPlayer = new FieldPlayerServerModel { LastName = "Vale" } },
                ["player1"] = new Entity { FieldPlayer = new FieldPlayerServerModel { FirstName = "Ben", LastName = "{Oak}" } },
                ["offer"] = new Entity { Offer = new Offer { OfferedValue = 25_000_000 } },
                ["rank"] = new Entity { Rank = 3 },
            },
        };

        // ReplaceKeys finds the placeholders, FormatValue splits off wrapper and formatter, and
        // ResolveEntityValue looks the path up in the payload.
        var text = LetterUtil.ReplaceKeys(template, key => LetterUtil.FormatValue(key, path => LetterUtil.ResolveEntityValue(path, letter)));

        Assert.Equal(expected, text);
    }
}
