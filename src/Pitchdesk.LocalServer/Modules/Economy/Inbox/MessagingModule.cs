/*
 * Connects the client's messaging requests and models to Inbox, which owns the letters. The
 * handlers change those letters in place and stamp them as updated.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Messaging;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer;

/// <summary>The inbox, and the announcements that a client reads even before it signs in.</summary>
public sealed class MessagingModule(Backend backend) : ServerModule(backend, ModuleType.Messaging)
{
    private Inbox Inbox => Get<Inbox>();

    protected override void Register()
    {
        Handle<MarkAsReadRequest>(ClientRequestType.MarkAsRead, MarkAsRead);
        Handle<CollectRewardRequest>(ClientRequestType.CollectReward, CollectGifts);
        Model(ModelType.Inbox, Inbox.Of);
        Constants(ModelType.Announcements, () => LetterRules.Current.Announcements, isPublic: true);
    }

    private void MarkAsRead(string accountId, MarkAsReadRequest request)
    {
        var letters = Inbox.Of(accountId).Messages;
        // Letters already read are passed over, so repeating a request does not move their Updated
        // stamp. Ids that match no letter are ignored.
        foreach (var letter in letters.Where(letter => !letter.Read && request.MessageIds.Contains(letter.MessageId)))
        {
            letter.Read = true;
            letter.Updated = Now.ToStamp();
        }
    }

    private void CollectGifts(string accountId, CollectRewardRequest request)
    {
        var letter = Inbox.Letter(accountId, request.MessageId);
        var gifts = letter.UncollectedGifts();
        // Covers a letter that never held a gift as well as one whose gifts are all collected, so
        // a repeated request grants nothing more.
        Refusal.If(gifts.Count == 0, GameCode.AlreadyProcessed);
        letter.Updated = Now.ToStamp();
        foreach (var gift in gifts)
        {
            // This marks the gift inside the stored letter, so UncollectedGifts no longer returns
            // it.
            gift.Collected = true;
            Get<Rewards>().Grant(accountId, gift.Reward, "letter");
        }
    }
}
