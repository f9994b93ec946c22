/*
 * Plays several starts of the client in a row and checks which models each subscribes to before
 * anything asks for them. Each Run has its own binder and fake server, so only what the client
 * stored outside them links one start to the next. Within a start the order matters: connect, log
 * in, add listeners, then EndLoading, which settles what the next start will ask for. Models that
 * need no login are requested on the connection, the others after the login.
 */
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using Generated.Orvex.Modules.Gateway;
using Generated.Tallis;
using Orvex.VELL.Common;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Tarn.Core.Utilities;
using DeviceIdentifier = Tarn.Core.Services.Auth.DeviceIdentifier;
using LoginAutoRecoveryRequest = Generated.Orvex.Modules.Auth.LoginAutoRecoveryRequest;
using LoginAutoRecoveryResult = Generated.Orvex.Modules.Auth.LoginAutoRecoveryResult;
using Note = Generated.Orvex.Modules.Gateway.LoginAutoResult;
using OtherNote = Generated.Orvex.Modules.Gateway.TimeSyncResult;
using ThirdNote = Generated.Orvex.Modules.Gateway.SubscribeModelResult;

namespace Pitchdesk.Client.Tests.Connection;

/// <summary>A start subscribes ahead to the models that the loading of the start before asked for.</summary>
public class SubscribeAheadTests : ServiceTest
{
    private readonly Listener _listener = new();

    /// <summary>
    /// The base class must not log in, because each Run makes its own connection and decides when
    /// its login happens.
    /// </summary>
    public SubscribeAheadTests()
        : base(logIn: false)
    {
    }

    [Fact]
    public void TheNextStartAsksForThemInOneRequestOnTheConnectionAndOneOnTheLogin()
    {
        // On the first start nothing is known yet, so each listener causes a request of its own:
        // one before the login and two after it.
        var first = Start();
        first.Texts.AddListener(_listener);
        Answer(first);
        LogIn(first);
        first.Squad.AddListener(_listener);
        Answer(first);
        first.Club.AddListener(_listener);
        Answer(first);
        first.Models.EndLoading();

        var next = Start();
        Assert.Equal([(int)ModuleType.Localization], Answer(next).Subscriptions.Select(entry => entry.Module));
        LogIn(next);
        // Squad and Club, asked for separately last time, now share one request, in the order in
        // which they were first wanted.
        Assert.Equal([(int)ModuleType.Squad, (int)ModuleType.Club], Answer(next).Subscriptions.Select(entry => entry.Module));
        // Both frames arrive before anyone listens. They have to be kept, the revocation included,
        // so that the listeners added below hear them at once.
        next.Server.PushModel(ModuleType.Squad, 2, new OtherNote(), 1);
        next.Server.RevokeModel(ModuleType.Club, 1);

        var squad = next.Squad.WithListener(_listener).Ready();
        var club = next.Club.WithListener(_listener).Ready();

        squad.AssertResolved();
        club.AssertResolved();
        Assert.Equal(["other", "revoked"], _listener.Heard);
        RunFrames(2);
        // Taking up a model that was subscribed ahead must not subscribe to it again; the two
        // frames give such a request time to appear.
        Assert.DoesNotContain(next.Server.Sent, frame => frame.KindId == (int)ClientRequestType.SubscribeModel);
    }

    [Fact]
    public void WhatNobodyTookUpIsLetGoAndForgotten()
    {
        var first = Start();
        LogIn(first);
        first.Squad.AddListener(_listener);
        first.Club.AddListener(_listener);
        Answer(first);
        first.Models.EndLoading();

        var second = Start();
        LogIn(second);
        Answer(second);
        second.Squad.AddListener(_listener);
        // Only Squad found a listener during this loading, so EndLoading unsubscribes from Club
        // and drops it from what the third start asks for.
        second.Models.EndLoading();
        Assert.Equal(
            [(int)ModuleType.Club],
            second.Server.Take<UnsubscribeModelRequest>(kind: ClientRequestType.UnsubscribeModel).Message.Subscriptions.Select(entry => entry.Module));

        var third = Start();
        LogIn(third);
        Assert.Equal([(int)ModuleType.Squad], Answer(third).Subscriptions.Select(entry => entry.Module));
    }

    private Run Start()
    {
        var run = new Run(new InjectionBinder(), new FakeTransport());
        BindConnection(run.Binder, run.Server);
        // Reading the property creates the provider. It has to exist before Connect, since the
        // requests made on the connection come from it.
        _ = run.Models;
        run.Server.Connect();
        return run;
    }

    private void LogIn(Run run)
    {
        // Authentication begins only once the device identifier is loaded. The login request is
        // taken without running frames in between, so both steps must complete at once.
        DeviceIdentifier.Load(run.Binder.Get<ILocalStorageService>()).Then(run.Binder.Get<IAuthenticationService>().Authenticate);
        run.Server.Take<LoginAutoRecoveryRequest>().Answer(new LoginAutoRecoveryResult { Success = true, Token = "token" });
    }

    /// <summary>
    /// Takes and answers exactly one subscription request and returns its message. It fits only
    /// where a request is due.
    /// </summary>
    private SubscribeModelRequest Answer(Run run)
    {
        RunFrames(2);
        var subscription = run.Server.Take<SubscribeModelRequest>(kind: ClientRequestType.SubscribeModel);
        subscription.Answer();
        return subscription.Message;
    }

    private sealed record Run(InjectionBinder Binder, FakeTransport Server)
    {
        public IModelUpdatePublisherProvider Models => Binder.Get<IModelUpdatePublisherProvider>();

        /// <summary>
        /// This model alone needs no login, which is why its subscription can go out before LogIn.
        /// </summary>
        public ServerModelPublisher<Note> Texts => Models.GetModelPublisher(ModuleType.Localization, 1, Note.Parser, ModelAuth.NotRequired);

        public ServerModelPublisher<OtherNote> Squad => Models.GetModelPublisher(ModuleType.Squad, 2, OtherNote.Parser);

        public ServerModelPublisher<ThirdNote> Club => Models.GetModelPublisher(ModuleType.Club, 1, ThirdNote.Parser);
    }

    /// <summary>
    /// The three models use different message classes, so the overload that runs shows which model
    /// was delivered.
    /// </summary>
    private sealed class Listener : IMessageUpdated<Note>, IMessageUpdated<OtherNote>, IMessageUpdated<ThirdNote>
    {
        public List<string> Heard { get; } = [];

        public void OnMessageUpdated(Note model) => Heard.Add("note");

        public void OnMessageUpdated(OtherNote model) => Heard.Add("other");

        public void OnMessageUpdated(ThirdNote model) => Heard.Add("third");

        public void OnMessageRevoked() => Heard.Add("revoked");
    }
}
