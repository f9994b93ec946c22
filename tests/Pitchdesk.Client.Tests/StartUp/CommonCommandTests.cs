using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.controller;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.impl;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Orvex.Modules.Auth;
using Generated.Tallis.Modules.Rating;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using PlatformCode = Generated.Orvex.Errors.Code;

namespace Pitchdesk.Client.Tests;

public class CommonCommandTests : ServiceTest
{
    [Fact]
    public void ASequenceThatFailsGivesTheInputBack()
    {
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
        var player = new PlayerVO { id = ObjectId.Random(), creationTimeInMilliseconds = GameTimer.Now - (minutesInGame * 60_000L) };
        var ratings = new AppRatingModel { PlayerModel = new PlayerModel { MyPlayer = player } };
        ratings.AddCondition(new Condition { Trigger = Trigger.MatchWon, Enabled = true, MaxTimeInGameInMinutes = 180 });

        Assert.Equal(asks, ratings.TriggerRating(Trigger.MatchWon));
        Assert.False(ratings.TriggerRating(Trigger.PostFpSigned));
    }

    private sealed class FailingCommand : Command
    {
        public override void Execute()
        {
            Assert.False(WidgetInput.Enabled);
            Fail();
        }
    }
}
