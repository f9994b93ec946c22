/*
 * Checks how the gateway matches answers to requests, limits its sending rate, times requests out
 * and carries them across lost connections and new logins. Tests send with Send, take the frame
 * from the fake server with Take, and answer it, refuse it or leave it open. RunSeconds moves the
 * engine's clock, on which the rate limit and the time-outs depend. The base class is not told to
 * skip its login, so requests that need one leave at once.
 */
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Orvex.Errors;
using Generated.Orvex.Modules.Gateway;
using Generated.Tallis;
using Google.Protobuf;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Exceptions;
using Tarn.Core.Services.Gateway;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.Client.Tests.Connection;

public class GatewayTests : ServiceTest
{
    private IGateway Gateway => Binder.Get<IGateway>();

    [Fact]
    public void AnswersFindTheirRequestsInAnyOrderAndLateOnesAreDropped()
    {
        // Both requests have the same module, kind and content, so only the frame id can tell
        // their answers apart.
        var (first, second) = (Send(), Send());
        var (firstFrame, secondFrame) = (Take(), Take());

        // Each frame gets a second, contradicting answer, and only the first one may settle its
        // request.
        secondFrame.Refuse(GameCode.NotFound);
        secondFrame.Answer();
        firstFrame.Answer(new LoginAutoResult { Token = "one" });
        firstFrame.Refuse(Code.Internal);

        Assert.Equal("one", LoginAutoResult.Parser.ParseFrom(first.Value()).Token);
        Assert.Equal(GameCode.NotFound, second.Failure<BackendException>().GetCustomCode());
        Assert.Equal(2, ReportedErrors.Count);
    }

    [Fact]
    public void AResultOfAnotherModuleIsAProtocolError()
    {
        var request = Send();
        var frame = Take();
        // The answer takes its module from the frame, so it now claims Auth for a request that
        // went to Squad.
        frame.Frame.ModuleType = (int)ModuleType.Auth;

        frame.Answer();

        request.Failure<ProtocolException>();
    }

    [Fact]
    public void ElevenFramesLeaveInASecondEvenAfterTheClockWasSetBack()
    {
        // Eleven frames may leave within a second; the other two wait in the queue.
        Enumerable.Range(0, 13).ToList().ForEach(_ => Send());
        Assert.Equal(11, Server.Sent.Count);

        // Sets the server's time back by an hour in milliseconds. A limit measured on that time
        // would hold the two frames for an hour.
        GameTimer.ServerTime = GameTimer.Now - 3_600_000;
        RunSeconds(1.1f);

        Assert.Equal(13, Server.Sent.Count);
    }

    [Fact]
    public void AFrameThatTheRateHoldsBackLeavesOnceTheSecondsFirstIsASecondOld()
    {
        // Eleven frames leave at 0.3 s and the twelfth is asked for at 0.5 s. At 1.26 s the first
        // is 0.96 s old, so the twelfth still waits; at 1.36 s it has gone. The window thus slides
        // with the frames and does not restart at full seconds.
        RunSeconds(0.3f);
        Enumerable.Range(0, 11).ToList().ForEach(_ => Send());
        RunSeconds(0.2f);
        Send();

        RunSeconds(0.76f);
        Assert.Equal(11, Server.Sent.Count);
        RunSeconds(0.1f);
        Assert.Equal(12, Server.Sent.Count);
    }

    [Fact]
    public void ATimeOutCountsOnlyFromTheLastSend()
    {
        // With a time-out of 5 s the request is still pending 28 s after its first send, because
        // the new connection sent it again only 4 s ago. Three seconds later it is overdue. A
        // time-out of 0 never ends.
        var request = Send(needAuth: false, timeout: 5);
        var endless = Send(needAuth: false, timeout: 0);
        RunSeconds(4);
        Server.Break();
        RunSeconds(20);
        Server.Connect();
        RunSeconds(4);
        Assert.Equal(PromiseState.Pending, request.State);

        RunSeconds(3);

        Assert.Equal("Request[m=Squad,r=8]", request.Failure<TimeoutException>().Message);
        Assert.Equal(PromiseState.Pending, endless.State);
    }

    [Fact]
    public void AfterALostConnectionARequestWaitsForTheNextLoginAndKeepsItsId()
    {
        var request = Send();
        var lost = Take();
        Server.Reconnect();
        // The connection is back, but the request needs a login and has to wait for it.
        Assert.Empty(Server.Sent);

        Binder.Get<IAuthenticationService>().Reauthenticate();
        var login = Server.Take<LoginAutoRequest>();
        login.Answer(new LoginAutoResult { Success = true });
        var again = Take();
        Assert.Equal(lost.Frame.FrameId, again.Frame.FrameId);
        // The login has the newer id although it is sent before the repeated request, so ids need
        // not rise in sending order.
        Assert.True(login.Frame.FrameId > lost.Frame.FrameId);
        again.Answer();

        request.AssertResolved();
    }

    [Fact]
    public void AnAnswerThatCrossesTheClosingConnectionIsTakenAndTheRequestIsNotSentAgain()
    {
        var request = Send();
        var answered = Take();
        Server.Disconnect(autoReconnect: true);
        answered.Answer();
        request.AssertResolved();
        Assert.Empty(TakeLogged(LogLevel.Error));

        Server.Connect(isReconnect: true);
        Binder.Get<IAuthenticationService>().Reauthenticate();
        Server.Take<LoginAutoRequest>().Answer(new LoginAutoResult { Success = true });
        // Leaves time for a repeat, which must not come because the request is already settled.
        RunSeconds(2);

        Assert.Empty(Server.Sent);
    }

    [Fact]
    public void AnUnauthenticatedErrorKeepsTheRequestAndAsksForALogin()
    {
        var asked = 0;
        // The handler only counts and starts no login; the request is nevertheless sent again
        // after about a second.
        Gateway.OnNotAuthenticated = () => asked++;
        var request = Send();

        Take().Refuse(Code.Unauthenticated);
        RunSeconds(1.1f);
        Take().Answer();

        Assert.Equal(1, asked);
        request.AssertResolved();
    }

    [Fact]
    public void AnAbortedRequestIsNeitherAnsweredNorSentAgain()
    {
        var request = Send();
        var frame = Take();

        Gateway.ClearQueue();
        // A late answer to an aborted request is dropped without an error in the log.
        frame.Answer();
        Assert.Empty(TakeLogged(LogLevel.Error));
        // This refusal makes a live request go out again, so it must not revive an aborted one.
        frame.Refuse(Code.Unauthenticated);
        RunSeconds(2);

        request.Failure<RequestAbortedException>();
        Assert.Empty(Server.Sent);
    }

    [Fact]
    public void GarbageIsLoggedAndLaterFramesStillArrive()
    {
        // The fixed seed gives the same garbage on each run.
        var random = new Random(5);
        var valid = new ServerFrame { Kind = ServerFrame.Types.Kind.Model, RefFrameId = 900, Payload = ByteString.CopyFrom(new byte[40]) };
        for (var i = 0; i < 5000; i++)
        {
            Server.Deliver(random.GetItems(Enumerable.Range(0, 256).Select(value => (byte)value).ToArray(), random.Next(1, 60)));
            // The upper bound of Next is exclusive, so at least the last byte is always missing.
            Server.Deliver(valid.ToByteArray()[..random.Next(valid.CalculateSize())]);
        }

        var request = Send();
        Take().Answer();

        request.AssertResolved();
        Assert.All(
            TakeLogged(LogLevel.Error),
            entry => Assert.Matches("^(dropped an unreadable server frame|unsolicited error response|unknown server frame kind)", entry.Message));
    }

    /// <summary>
    /// The prefix has to match in case, while spaces and a plus sign before the number are
    /// accepted. A number too large for an int gives Undefined instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("error:203", GameCode.NotFound)]
    [InlineData("error: +203 ", GameCode.NotFound)]
    [InlineData("Error:203", GameCode.Undefined)]
    [InlineData("error:abc", GameCode.Undefined)]
    [InlineData("error:99999999999", GameCode.Undefined)]
    public void TheGameCodeIsReadFromTheFeedback(string feedback, GameCode expected) =>
        Assert.Equal(expected, BackendException.Invalid(feedback).GetCustomCode());

    /// <summary>
    /// The module and the kind 8 return in the time-out's message as "Request[m=Squad,r=8]".
    /// </summary>
    private IPromise<ByteString> Send(bool needAuth = true, float timeout = 15) =>
        Gateway.SendRequest(ModuleType.Squad, 8, new TimeSyncRequest(), needAuth, timeout);

    private FakeTransport.Request<TimeSyncRequest> Take() => Server.Take<TimeSyncRequest>(ModuleType.Squad);
}
