/*
 * Covers commands and a model shared across the game: giving input back after a failure, quitting
 * after a refused logout, asking for a rating and telling the server the time zone. The command
 * tests bind a signal to the real commands, dispatch it and look at global state such as
 * WidgetInput and Application. Services are either the real ones over the fake server or a proxy
 * that records its calls.
 */
using System.Reflection;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.controller;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.controller;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.impl;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Orvex.Modules.Auth;
using Generated.Tallis.Modules.Rating;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using Tarn.Core.Services.Auth;
using PlatformCode = Generated.Orvex.Errors.Code;

namespace Pitchdesk.Client.Tests;

public class CommonCommandTests : ServiceTest
{
    [Fact]
    public void ASequenceThatFailsGivesTheInputBack()
    {
        // The failure falls between disabling and enabling, so input would stay off if a broken
        // sequence simply stopped.
        new CommandBinder(Binder).Bind<CleanupTutorialSignal>()
            .To<DisableInteractionCommand>().To<FailingCommand>().To<EnableInteractionCommand>().InSequence();

        Binder.Get<CleanupTutorialSignal>().Dispatch();

        Assert.True(WidgetInput.Enabled);
    }

    [Fact]
    public void ARefusedLogoutStillQuits()
    {
        new CommandBinder(Binder).Bind<LogoutSignal>().To<LogoutCommand>();
        Binder.Get<LogoutSignal>().Dispatch(true);
        // Quitting has to wait for the server's reply, so this is checked before the refusal is
        // delivered.
        Assert.False(Application.IsQuitRequested);

        Server.Take<DeviceLogoutRequest>().Refuse(PlatformCode.Internal);

        Assert.True(Application.IsQuitRequested);
        Assert.StartsWith("BE-Internal", Assert.Single(TakeLogged(LogLevel.Error)).Message);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(179, true)]
    [InlineData(180, false)]
    public void ARatingIsAskedForOnlyBetweenTheConditionsBounds(int minutesInGame, bool asks)
    {
        // The player's age is set by moving the creation time back, at 60,000 milliseconds a
        // minute.
        var player = new PlayerVO { id = ObjectId.Random(), creationTimeInMilliseconds = GameTimer.Now - (minutesInGame * 60_000L) };
        var ratings = new AppRatingModel { PlayerModel = new PlayerModel { MyPlayer = player } };
        ratings.AddCondition(new Condition { Trigger = Trigger.MatchWon, Enabled = true, MaxTimeInGameInMinutes = 180 });

        // Both bounds are exclusive: 0 and 180 minutes do not ask, while 1 and 179 do.
        Assert.Equal(asks, ratings.TriggerRating(Trigger.MatchWon));
        // No condition was added for this trigger, so it has nothing to match.
        Assert.False(ratings.TriggerRating(Trigger.PostFpSigned));
    }

    // A saved game's server knows the zone already, and the loading's first second has no request to spare.
    [Theory]
    [InlineData("", true)]
    [InlineData("Asia/Tokyo", true)]
    [InlineData("Europe/Berlin", false)]
    public void TheTimeZoneIsToldOnlyWhenTheServerHasAnother(string held, bool tells)
    {
        // Fixes the local zone, so that the result does not depend on the machine running the
        // test.
        Clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"));
        // The proxy implements the interface and derives from Telling, which is why it can be cast
        // back below to read what it was told.
        var players = DispatchProxy.Create<IPlayerService, Telling>();
        Binder.BindValue(players);
        Binder.BindValue<IPlayerModel>(new PlayerModel { MyPlayer = new PlayerVO { id = "me", timeZone = held } });
        Binder.BindValue(DispatchProxy.Create<ITimeZoneProvider, Features.FeatureTest.Ignoring>());
        new CommandBinder(Binder).Bind<CleanupTutorialSignal>().To<SetPlayerLocationCommand>().To<EnableInteractionCommand>().InSequence();
        // Input starts disabled so that its return proves the sequence got past the location
        // command, whether or not anything was told.
        WidgetInput.Enabled = false;

        Binder.Get<CleanupTutorialSignal>().Dispatch();

        Assert.Equal(tells ? ["Europe/Berlin"] : [], ((Telling)players).Told);
        Assert.True(WidgetInput.Enabled);
    }

    /// <summary>
    /// Must stay unsealed with a public parameterless constructor, because DispatchProxy derives a
    /// class from it at run time.
    /// </summary>
    public class Telling : DispatchProxy
    {
        public List<string> Told { get; } = [];

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            // A call to any other method of the service fails the test.
            Assert.Equal(nameof(IPlayerService.SetPlayerLocation), targetMethod?.Name);
            Told.Add((string)args![0]!);
            // The promise is already resolved, so whoever waits for the reply can go on at once.
            return Promise.Resolved();
        }
    }

    private sealed class FailingCommand : Command
    {
        public override void Execute()
        {
            // Proves that the command before it really took the input away; otherwise the final
            // check would pass without anything being restored.
            Assert.False(WidgetInput.Enabled);
            Fail();
        }
    }
}
