using Generated.Orvex.Modules.Gateway;
using Generated.Tallis;
using Google.Protobuf;
using FrameKind = Generated.Orvex.Modules.Gateway.ServerFrame.Types.Kind;
using GameCode = Generated.Tallis.Errors.Code;
using PackRequest = Generated.Tallis.Modules.Inventory.ClientRequestType;
using PlatformError = Generated.Orvex.Errors.Error;
using SetLineupRequest = Generated.Tallis.Modules.Lineup.SetLineupRequest;
using ShopRequest = Generated.Tallis.Modules.Iap.ClientRequestType;

namespace Pitchdesk.LocalServer.Tests;

/// <summary>
/// Behaves as the game's gateway does over connections that break: it counts its frame ids on across them, and sends
/// every request that is still unanswered again, under its first id, after the next login. It counts what was granted.
/// </summary>
public sealed class RepeatingClient
{
    private readonly List<ClientFrame> _unanswered = [];
    private long _nextFrameId = 100;

    public string Token { get; set; } = "";

    public int Packs { get; private set; }

    public int Exchanges { get; private set; }

    public int Stores { get; private set; }

    public string LastFormation { get; private set; } = "";

    public int Unanswered => _unanswered.Count;

    public async Task LogIn(TestSocket socket)
    {
        var login = TestClient.Frame(_nextFrameId++, ModuleType.Gateway, ClientRequestType.LoginAuto, new LoginAutoRequest { Token = Token });
        await socket.Send(login.ToByteArray());
        Assert.True(LoginAutoResult.Parser.ParseFrom((await socket.NextAnswer())!.Payload).Success);
    }

    public async Task SendAgain(TestSocket socket)
    {
        foreach (var frame in _unanswered)
        {
            await socket.Send(frame.ToByteArray());
        }
    }

    public async Task Send(TestSocket socket, ClientFrame frame)
    {
        frame.FrameId = _nextFrameId++;
        _unanswered.Add(frame);
        await socket.Send(frame.ToByteArray());
    }

    /// <summary>Reads answers until none are owed or the connection ends, and cuts it after the given number.</summary>
    public async Task ReadAnswers(TestSocket socket, int cutAfter, Action cut)
    {
        for (var read = 0; _unanswered.Count > 0 && await socket.NextAnswer() is { } answer;)
        {
            var frame = _unanswered[0];
            Assert.Equal(frame.FrameId, answer.RefFrameId);
            _unanswered.RemoveAt(0);
            Count(frame, answer);
            if (++read == cutAfter)
            {
                cut();
            }
        }
    }

    public override string ToString() => $"{Packs} packs, {Exchanges} exchanges, {Stores} store purchases";

    private void Count(ClientFrame frame, ServerFrame answer)
    {
        var kind = new Address((ModuleType)frame.ModuleType, frame.KindId);
        if (answer.Kind == FrameKind.Error)
        {
            // Only coins can run short.
            Assert.Equal($"error:{(int)GameCode.MissingCurrency2}", PlatformError.Parser.ParseFrom(answer.Payload).Feedback);
        }
        else if (kind == Address.Of(ModuleType.Inventory, PackRequest.BuyPacks))
        {
            Packs++;
        }
        else if (kind == Address.Of(ModuleType.Iap, ShopRequest.BuyInGameCurrencyProduct))
        {
            Exchanges++;
        }
        else if (kind == Address.Of(ModuleType.Iap, ShopRequest.BuyGoogleProduct))
        {
            Stores++;
        }
        else
        {
            LastFormation = SetLineupRequest.Parser.ParseFrom(frame.Payload).Lineup.FormationId;
        }
    }
}
