using System.Diagnostics;
using Generated.Orvex.Modules.Gateway;
using Generated.Orvex.Types;
using Generated.Tallis;
using Generated.Tallis.Modules.Club;
using Generated.Tallis.Modules.Metadata;
using ClubModel = Generated.Tallis.Modules.Club.ModelType;
using FrameKind = Generated.Orvex.Modules.Gateway.ServerFrame.Types.Kind;
using GatewayRequest = Generated.Orvex.Modules.Gateway.ClientRequestType;
using MetadataModel = Generated.Tallis.Modules.Metadata.ModelType;
using MetadataRequest = Generated.Tallis.Modules.Metadata.ClientRequestType;

namespace Pitchdesk.LocalServer.Tests;

public sealed class DurabilityTests
{
    [Fact]
    public async Task Every_answered_request_survives_twenty_kills_in_the_middle_of_writes()
    {
        var folder = Directory.CreateTempSubdirectory("pitchdesk-server-");
        var random = new Random(5);
        string? token = null;
        var (sent, answered, version) = (0, 0, 0L);

        for (var kills = 0; kills <= 20; kills++)
        {
            using var process = StartProgram(folder.FullName);
            try
            {
                using var socket = await TestSocket.Open(new Uri((await process.StandardOutput.ReadLineAsync())!.Split(' ')[^1]));
                token ??= await socket.Register();
                await socket.Ask(ModuleType.Gateway, GatewayRequest.LoginAuto, new LoginAutoRequest { Token = token });
                var subscription = TestClient.Subscription(ModuleType.Metadata, MetadataModel.Metadata);
                await socket.Send(ModuleType.Gateway, GatewayRequest.SubscribeModel, subscription);
                var model = ServerModel.Parser.ParseFrom((await socket.NextFrame())!.Payload);
                await socket.NextAnswer();

                // The manager's name counts the requests, so it shows the last one that was stored.
                Assert.InRange(int.Parse($"0{MetadataServerModel.Parser.ParseFrom(model.Model).ManagerName}"), answered, sent);
                Assert.True(model.Created > version);
                version = model.Created;

                answered = sent;
                for (var i = 0; i < 1000; i++)
                {
                    var patch = new PatchRequest { ManagerName = $"{++sent}" };
                    await socket.Send(ModuleType.Metadata, MetadataRequest.PatchMetadata, patch);
                }

                var killAt = answered + random.Next(1, 100);
                while (await socket.NextAnswer() is { } answer)
                {
                    Assert.Equal(FrameKind.Result, answer.Kind);
                    if (++answered == killAt)
                    {
                        process.Kill();
                    }
                }
            }
            finally
            {
                process.Kill();
                await process.WaitForExitAsync();
            }
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task A_new_manager_of_the_program_founds_his_own_club()
    {
        var folder = Directory.CreateTempSubdirectory("pitchdesk-server-");
        using var process = StartProgram(folder.FullName);
        try
        {
            using var socket = await TestSocket.Open(new Uri((await process.StandardOutput.ReadLineAsync())!.Split(' ')[^1]));
            await socket.Ask(ModuleType.Gateway, GatewayRequest.LoginAuto, new LoginAutoRequest { Token = await socket.Register() });
            await socket.Send(ModuleType.Gateway, GatewayRequest.SubscribeModel, TestClient.Subscription(ModuleType.Club, ClubModel.Club));
            var model = ServerModel.Parser.ParseFrom((await socket.NextFrame())!.Payload);

            Assert.Empty(ClubServerModel.Parser.ParseFrom(model.Model).Name);
        }
        finally
        {
            process.Kill();
            await process.WaitForExitAsync();
            folder.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void A_damaged_store_is_set_aside_untouched_and_a_new_world_begins(int damageFrom)
    {
        using var server = new TestServer();
        var client = server.NewAccount();
        var path = Path.Combine(server.Folder, Database.FileName);
        server.Backend.Dispose();
        var damaged = File.ReadAllBytes(path);
        damaged.AsSpan(damageFrom, 5000).Fill(0xAB);

        // Twice in the same second, so that the first copy must not be overwritten.
        for (var copies = 1; copies <= 2; copies++)
        {
            server.Backend.Dispose();
            File.WriteAllBytes(path, damaged);
            server.Restart();

            var kept = Directory.GetFiles(server.Folder, "*.damaged-*");
            Assert.Equal(copies, kept.Length);
            Assert.All(kept, file => Assert.Equal(damaged, File.ReadAllBytes(file)));
            Assert.True(server.Problems.TryDequeue(out var message));
            Assert.Contains(kept.Max()!, message);
        }

        Assert.False(client.Reconnect());
        server.NewAccount();
    }

    [Fact]
    public void A_store_that_is_in_use_is_left_alone()
    {
        using var server = new TestServer();
        Assert.Contains("in use", Assert.Throws<IOException>(() => new Backend(server.Options)).Message);
        Assert.Empty(Directory.GetFiles(server.Folder, "*.damaged-*"));
    }

    private static Process StartProgram(string folder) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(GameServer).Assembly.Location, "--port", "0", "--data", folder, "--seed", "1"])
        {
            RedirectStandardOutput = true,
        })!;
}
