using Generated.Tallis.Modules.Messaging;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer;

/// <summary>An account's letters, newest first. Old ones make room, unless they still wait for an answer or hold a gift.</summary>
public sealed class Inbox(Backend backend) : ServerService(backend)
{
    private readonly Documents<InboxServerModel> _inboxes = backend.Documents<InboxServerModel>("inbox");

    public InboxServerModel Of(string accountId) => _inboxes.GetOrAdd(accountId, () => new() { AccountId = accountId });

    /// <summary>One of the account's letters. Refuses the request as NOT_FOUND if there is none.</summary>
    public Message Letter(string accountId, string letterId) =>
        Of(accountId).Messages.FirstOrDefault(letter => letter.MessageId == letterId) ?? throw new Refusal(GameCode.NotFound);

    public void Send(string accountId, Message letter)
    {
        var letters = Of(accountId).Messages;
        letter.AccountId = accountId;
        letter.MessageId = NewId();
        letter.Created = letter.Updated = Now.ToStampAfter(letters.FirstOrDefault()?.Created);
        letters.Insert(0, letter);

        var dropped = letters.Skip(LetterRules.Current.KeptLetters)
            .Where(old => !old.HasOpenOffer() && old.UncollectedGifts().Count == 0)
            .ToList();
        letters.RemoveAll(dropped.Contains);
    }

    protected override void Register() => On<AccountCreated>(account => Send(account.AccountId, Letters.Welcome()));
}
