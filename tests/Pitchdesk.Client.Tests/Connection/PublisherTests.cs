/*
 * Follows server models and channel events from subscription to listener, with the fake server
 * playing the other side. A listener is added to a publisher, the publisher sends a subscription
 * request, the test answers or refuses it, and pushed frames then reach the listener, which
 * records them in Heard. Ready yields a promise that resolves once a model has arrived, not when
 * the subscription is answered. Versions, the model cache and channel positions are checked
 * through Preferences, under keys that begin with the host name.
 */
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using Generated.Orvex.Errors;
using Generated.Orvex.Modules.Gateway;
using Generated.Orvex.Types;
using Generated.Tallis;
using Google.Protobuf;
using Orvex.VELL.Common;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Exceptions;
using Tarn.Core.Services.Gateway;
using Tarn.Core.Services.Publisher;
using Note = Generated.Orvex.Modules.Gateway.LoginAutoResult;

namespace Pitchdesk.Client.Tests.Connection;

public class PublisherTests : ServiceTest
{
    private const string Channel = "acc.1";

    private readonly Listener _listener = new();

    /// <summary>
    /// The provider is asked again on each use, and the tests count on reaching the same publisher:
    /// a listener added through one call is removed through another.
    /// </summary>
    private ServerModelPublisher<Note> Publisher =>
        Binder.Get<IModelUpdatePublisherProvider>().GetModelPublisher(ModuleType.Squad, 2, Note.Parser);

    [Fact]
    public void SubscriptionsOfOneFrameShareARequestAndAReconnectRenewsThemWithTheKnownVersion()
    {
        var ready = Publisher.WithListener(_listener).Ready();
        Binder.Get<IModelUpdatePublisherProvider>().GetModelPublisher(ModuleType.Club, 1, TimeSyncResult.Parser).ModelReady();
        var subscription = TakeSubscription();
        Assert.Equal([2, 1], subscription.Message.Subscriptions.Select(entry => entry.Model));
        subscription.Answer();
        // The answer only confirms the subscription. Readiness waits for the first model, which
        // the push below delivers.
        Assert.Equal(PromiseState.Pending, ready.State);
        Push("a", 7);
        ready.AssertResolved();

        Server.Reconnect();
        Binder.Get<IAuthenticationService>().Reauthenticate();
        Server.Take<LoginAutoRequest>().Answer(new Note { Success = true });

        // The renewed request carries the version of the last model received: 7 for Squad, and 0
        // for Club, which has received nothing.
        Assert.Equal([7, 0], TakeSubscription().Message.Subscriptions.Select(entry => entry.KnownVersion));
    }

    [Fact]
    public void OnlyNewerReadableVersionsReachTheListenersAndTheCache()
    {
        Publisher.AddListener(_listener);

        // A lone 0xFF byte is a cut-off protobuf tag, so parsing fails. The frame must not use up
        // version 5, or the readable frame with the same version below would be ignored.
        Server.Push(ModuleType.Squad, new ServerModel { ModelType = 2, Created = 5, Model = ByteString.CopyFrom(0xFF) });
        // Without a Model the bytes are empty, which protobuf reads as a message with default
        // values. That is why the first text heard is "".
        Server.Push(ModuleType.Squad, new ServerModel { ModelType = 2, Created = 5, Cacheable = true });
        Assert.True(Preferences.HasKey("localhost.model.Squad.2"));
        Push("same", 5);
        // A revocation obeys the version order too: 4 is older than 5 and is ignored, while the
        // one with version 7 below is heard. By the end the cached copy is gone as well.
        Server.Push(ModuleType.Squad, new ServerModel { ModelType = 2, Created = 4, Revoke = true });
        Push("newer", 6);
        Server.Push(ModuleType.Squad, new ServerModel { ModelType = 2, Created = 7, Revoke = true });

        Assert.Equal(["", "newer", "revoked"], _listener.Heard);
        Assert.StartsWith("dropped an unreadable server frame", Assert.Single(TakeLogged(LogLevel.Error)).Message);
        Assert.False(Preferences.HasKey("localhost.model.Squad.2"));
    }

    [Fact]
    public void AThrowingListenerStopsNeitherTheOthersNorReadiness()
    {
        var ready = Publisher.WithListener(new Listener { Throws = true }).WithListener(_listener).Ready();

        Push("a", 1);

        Assert.Equal(["a"], _listener.Heard);
        ready.AssertResolved();
        // The exception of the first listener is logged once and goes no further, so the second
        // listener still hears the model.
        Assert.Single(TakeLogged(LogLevel.Exception));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedSubscriptionRejectsAndTheNextAttemptStartsAfresh(bool refused)
    {
        var failed = Publisher.WithListener(_listener).Ready();
        var subscription = TakeSubscription();
        if (refused)
        {
            subscription.Refuse(Code.Internal);
        }

        // Covers both ways to fail: a refusal from the server, or no answer at all, where the
        // request has to time out within these 17 seconds.
        RunSeconds(17);
        Assert.Equal(PromiseState.Rejected, failed.State);

        var retried = Publisher.WithListener(_listener).Ready();
        TakeSubscription().Answer();
        Push("a", 1);

        retried.AssertResolved();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReturningListenerGetsTheKeptModel(bool unsubscriptionWasAnswered)
    {
        Publisher.AddListener(_listener);
        TakeSubscription().Answer();
        Push("kept", 1);
        Publisher.RemoveListener(_listener);
        var unsubscription = Server.Take<UnsubscribeModelRequest>(kind: ClientRequestType.UnsubscribeModel);
        if (unsubscriptionWasAnswered)
        {
            unsubscription.Answer();
        }

        // No model is pushed after the listener returns, so the second "kept" comes from the model
        // the publisher held on to. This must work even while the unsubscription is still
        // unanswered.
        var ready = Publisher.WithListener(_listener).Ready();
        TakeSubscription().Answer();

        ready.AssertResolved();
        Assert.Equal(["kept", "kept"], _listener.Heard);
    }

    [Fact]
    public void AChannelResumesAtItsStoredPositionWhichNeverMovesBack()
    {
        Preferences.SetString($"localhost.latest_channel.{Channel}", "4");
        Binder.Get<IChannelEventPublisherProvider>().GetChannelEventPublisher(Channel)
            .AddListener(_listener, ModuleType.LiveMatch, 1, Note.Parser);
        // The stored position is sent along as LastIndex, so the server knows where this client
        // stopped.
        Assert.Equal(4, Server.Take<SubscribeChannelRequest>().Message.Subscriptions[0].LastIndex);

        Server.PushEvent(Channel, ModuleType.LiveMatch, 2, new Note { Token = "other type" }, 5);
        Server.PushEvent(Channel, ModuleType.LiveMatch, 1, new Note { Token = "seven" }, 7);
        // Event 6 arrives after 7 and is still delivered, but the stored position stays at 7. The
        // event of type 2 above reaches no listener of type 1.
        Server.PushEvent(Channel, ModuleType.LiveMatch, 1, new Note { Token = "six" }, 6);

        Assert.Equal(["seven", "six"], _listener.Heard);
        Assert.Equal("7", Preferences.GetString($"localhost.latest_channel.{Channel}"));
    }

    [Fact]
    public void ARefusedChannelIsAFailure()
    {
        var subscribed = Binder.Get<IGateway>().SubscribeChannel(ModelAuth.Required, Channel, 0);

        // The request itself succeeds and the refusal sits in the result, listed per channel. It
        // must still reject the promise, with the code given for that channel.
        Server.Take<SubscribeChannelRequest>().Answer(new SubscribeChannelResult { Errored = { [Channel] = Code.Blocked } });

        Assert.Equal(Code.Blocked, subscribed.Failure<BackendException>().Code);
    }

    private void Push(string text, long version) => Server.PushModel(ModuleType.Squad, 2, new Note { Token = text }, version);

    private FakeTransport.Request<SubscribeModelRequest> TakeSubscription()
    {
        // Subscriptions are gathered before they are sent, so frames have to pass before the
        // request can be taken.
        RunFrames(2);
        return Server.Take<SubscribeModelRequest>(kind: ClientRequestType.SubscribeModel);
    }

    private sealed class Listener : IMessageUpdated<Note>, IEventReceived<Note>
    {
        public bool Throws { get; init; }

        public List<string> Heard { get; } = [];

        /// <summary>
        /// The throw happens while the argument is evaluated, before Add runs, so a throwing
        /// listener records nothing.
        /// </summary>
        public void OnMessageUpdated(Note model) => Heard.Add(Throws ? throw new InvalidOperationException() : model.Token);

        public void OnMessageRevoked() => Heard.Add("revoked");

        public void OnEventReceived(Note e) => Heard.Add(e.Token);
    }
}
