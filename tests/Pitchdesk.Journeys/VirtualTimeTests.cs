using Generated.Orvex.Modules.Gateway;
using Google.Protobuf;
using Pitchdesk.Drive;
using Pitchdesk.Engine;
using Pitchdesk.LocalServer;
using Tarn.Core.Services.Network;
using PlatformCode = Generated.Orvex.Errors.Code;

namespace Pitchdesk.Journeys;

/// <summary>The socket is real and the clock is not, yet an answer must always take the same number of frames.</summary>
public sealed class VirtualTimeTests : Journey
{
    [Fact]
    public void TheClockWaitsForTheServersAnswers()
    {
        Start(options => options with { EntryPoint = () => { } });
        var socket = new Websocket { InternetReachabilityProvider = new MockInternetReachabilityProvider { Reachable = true } };
        var answers = 0;
        socket.OnMessage += _ => answers++;
        socket.Connect(Application.ServerAddress!.AbsoluteUri);
        Game.RunFrames();
        Assert.True(socket.IsConnected());

        // Frames that name no request are refused, which is all that is asked of them here.
        Game.Tolerate(Tolerance.Of(new Refusal(PlatformCode.Invalid, "unknown request UnknownModule/0"), times: 200));
        for (var request = 1; request <= 200; request++)
        {
            socket.Send(new ClientFrame { FrameId = request }.ToByteArray());
            Game.RunFrames();
            Assert.Equal(request, answers);
        }

        Game.Server.Stop();
        Game.RunFrames();
        Assert.False(socket.IsConnected());
    }
}
