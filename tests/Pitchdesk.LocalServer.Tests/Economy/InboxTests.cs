/*
 * Uses two accounts on one server to show that a letter's id alone gives no access to it: the
 * second account tries to read and collect the first one's welcome letter.
 */
using Generated.Tallis;
using GameCode = Generated.Tallis.Errors.Code;
using Messaging = Generated.Tallis.Modules.Messaging;

namespace Pitchdesk.LocalServer.Tests;

public sealed class InboxTests : EconomyTest
{
    [Fact]
    public void A_manager_reads_and_collects_only_his_own_letters()
    {
        var welcome = Assert.Single(Mail);
        Assert.NotNull(welcome.Created);
        var other = Server.NewAccount();
        var theirs = other.Model<Messaging.InboxServerModel>(ModuleType.Messaging, Messaging.ModelType.Inbox);
        Assert.DoesNotContain(theirs.Messages, letter => letter.MessageId == welcome.MessageId);

        // Marking a foreign letter passes without an error, whereas collecting from it is answered
        // with NotFound, so the first can be judged only by its effect on the owner.
        other.Send(ModuleType.Messaging, Messaging.ClientRequestType.MarkAsRead, new Messaging.MarkAsReadRequest { MessageIds = { welcome.MessageId } });
        Assert.Equal(
            GameCode.NotFound,
            other.Refused(ModuleType.Messaging, Messaging.ClientRequestType.CollectReward, new Messaging.CollectRewardRequest { MessageId = welcome.MessageId }));

        // The owner's letter is read afresh and must still be unread, with its reward uncollected.
        var mine = Assert.Single(Mail);
        Assert.False(mine.Read);
        Assert.Contains(mine.Payload.Payload_.Values, entity => entity.Reward is { Collected: false });
    }
}
