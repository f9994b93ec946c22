using System.Text.RegularExpressions;
using com.brambleworks.pitchdesk.framework;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.mvcs.game.config;
using Generated.Orvex.Modules.Gateway;
using Google.Protobuf;
using Pitchdesk.Drive;
using Pitchdesk.Engine;
using Pitchdesk.LocalServer;

namespace Pitchdesk.Journeys;

public class ReconnectJourneys : Journey
{
    public ReconnectJourneys() => EnterGame();

    [Fact]
    public void ALostServerBlocksTheGameUntilItIsBack()
    {
        Game.Server.Stop();
        // How often the game tries again while the server is away depends on how fast the socket is refused.
        Game.Tolerate(Tolerance.Logged("Got HTTP Error Code -1", least: 1, most: 10));
        Game.Expect("Connection lost");

        Game.Server.Restart();
        RenameManagerOnServer("Back Again");

        Game.WaitGone("\"Connection lost\"");
        Game.WaitUntil(() => Me.displayName == "Back Again", "the data to be refreshed");
    }

    [Fact]
    public void EveryMinimisingDisconnectsAndEveryRestoringReconnects()
    {
        foreach (var name in (string[])["First Return", "Second Return"])
        {
            Application.SetMinimised(true);
            Assert.False(Get<IConnectionService>().Available);
            RenameManagerOnServer(name);

            Game.Minimise(seconds: 60);

            Game.WaitUntil(() => Me.displayName == name, "the data to be refreshed");
            Game.Advance(5);
            Assert.False(Game.IsVisible("\"Connection lost\""));
            Assert.False(CommandSequenceLocker.IsLocked<ReconnectSignal>(Scenes.FindComponent<GameBootstrap>()!.Context!.InjectionBinder));
        }
    }

    [Fact]
    public void RubbishFromTheServerIsLoggedAndTheGameGoesOn()
    {
        // Of the 10,000 pieces of rubbish below, those that do not parse are dropped, and those that do are error frames
        // that answer no request; the frame too large for the socket ends the connection, which comes back.
        Game.Tolerate(Tolerance.Logged(new Regex(@"dropped an unreadable server frame of \d+ bytes: .*"), 9880));
        Game.Tolerate(Tolerance.Logged(new Regex(@"unsolicited error response w / .*"), 120));
        Game.Tolerate("Got HTTP Error Code -1");
        var random = new Random(1);
        var frame = new ServerFrame { FrameId = 1, RefFrameId = int.MaxValue, Payload = ByteString.CopyFrom(new byte[200]) }.ToByteArray();
        for (var i = 0; i < 5000; i++)
        {
            var noise = new byte[random.Next(300)];
            random.NextBytes(noise);
            Game.Server.SendRaw(noise);
            Game.Server.SendRaw(frame[..random.Next(frame.Length)]);
        }

        Game.Advance(1);
        Game.Server.SendRaw(new byte[17 << 20]);
        Game.Advance(1);
        RenameManagerOnServer("Still Here");

        Game.WaitUntil(() => Me.displayName == "Still Here", "the next push");
    }

    private void RenameManagerOnServer(string name)
    {
        var backend = Game.Server.Backend;
        backend.Run(() => backend.Get<MetadataModule>().Of(Me.id.ToString()).ManagerName = name);
    }
}
