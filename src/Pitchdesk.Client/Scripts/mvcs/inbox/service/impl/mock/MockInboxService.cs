/*
 * Answers inbox calls from memory with promises that are already resolved. LoadLetters builds its
 * list through CreateLetter, with random read flags and dates, and LoadSystemMessages offers one
 * message unless a stored preference names its id. Marking changes only the object passed in.
 */
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.service.api;
using Generated.Tallis.Modules.Messaging;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using ProtoContent = Generated.Tallis.Modules.Messaging.Content;

namespace com.brambleworks.pitchdesk.mvcs.inbox.service.impl.mock;

/// <summary>Generated letters and a system message, for running without a server.</summary>
public sealed class MockInboxService : IInboxService
{
    private const int LetterCount = 30;
    private const string Language = "English";

    private static readonly string[] Messages =
    [
        "Wer hinten steht, hat das Spiel noch vor sich.",
        "Warum geht der Torwart nie ans Telefon?\nEr hat schon alle Hände voll.",
        "Auch ein Eigentor will erst einmal geschossen sein.",
        "Was macht der Platzwart im Urlaub?\nEr lässt Gras darüber wachsen.",
        "Die beste Taktik ist ein Tor mehr.",
    ];

    /// <summary>
    /// Builds new objects on each call, so letters with the same id from two calls differ by
    /// reference and perhaps in their random fields.
    /// </summary>
    public IPromise<List<LetterVO>> LoadLetters() => Promise.Resolved(Enumerable.Range(0, LetterCount).Select(CreateLetter).ToList());

    public IPromise MarkLetterAsRead(LetterVO letter)
    {
        letter.read = true;
        return Promise.Resolved();
    }

    public IPromise<List<SystemMessageVO>> LoadSystemMessages()
    {
        // A default DateTime is 1 January 0001, so the id stays the same between calls under one
        // culture, while the body is drawn anew.
        var date = default(DateTime).ToShortDateString();
        var message = new SystemMessageVO
        {
            id = date,
            header = new Dictionary<string, string> { [Language] = "system message headline" },
            body = new Dictionary<string, string> { [Language] = Messages[SharedRandom.Range(0, Messages.Length)] },
        };
        // The list comes back empty once the preference holds this message's id.
        return Promise.Resolved<List<SystemMessageVO>>(Preferences.GetString("latestReadSystemMessage") == date ? [] : [message]);
    }

    /// <summary>
    /// Resolves without touching the payload, so a reward's Collected flag keeps its value.
    /// </summary>
    public IPromise CollectRewards(LetterVO letter) => Promise.Resolved();

    /// <summary>
    /// The ids run from 1000000 to 1000029. The send date is zero or a negative number of whole
    /// days: a draw of 3 gives -259,200,000 milliseconds. Several letters can therefore share a
    /// date.
    /// </summary>
    private static LetterVO CreateLetter(int index) => new()
    {
        id = $"{1_000_000 + index}",
        category = "InfoLetter",
        content = new ProtoContent
        {
            Body = new Field { Text = "This is a body text" },
            Sender = new Field { Text = "Some random dude" },
            Subject = new Field { Text = "he yo whats up" },
        },
        read = SharedRandom.Range(0, index) > 0,
        sendDate = -SharedRandom.Range(0, 10) * TimeSpan.MillisecondsPerDay,
    };
}
