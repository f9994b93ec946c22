using System.Security.Cryptography;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using com.brambleworks.pitchdesk.mvcs.rendering.service.impl;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using Pitchdesk.Engine;

namespace Pitchdesk.Journeys;

public class PortraitJourneys : Journey
{
    private static List<FieldPlayerVO> Squad => Get<ISquadModel>().MySquad.fieldPlayers;

    [Fact]
    public void EveryPlayerHasAPortraitOfHisOwnThatSurvivesARestart()
    {
        Start(options => options with { UsesOpenGl = true, Width = 640, Height = 360 });
        EnterGame();
        var portraits = Fingerprints();
        Assert.Equal(Squad.Count, portraits.Distinct().Count());

        Game.Restart();
        EnterGame();

        Assert.Equal(portraits, Fingerprints());
    }

    [Fact]
    public void OverlappingRequestsAreEachAnsweredOnceAndTheStageGoesWithTheLast()
    {
        EnterGame();
        var cache = new MemoryAssetCache<string, Texture>(new PassThroughCacheIdGenerator());
        List<string> answers = [];

        Get<SquadTextureRenderer>().RenderFieldPlayer(Squad[0], cache, () => answers.Add("one"), _ => answers.Add("failed"));
        Get<SquadTextureRenderer>().RenderSquad(Squad, cache, () => answers.Add("all"), _ => answers.Add("failed"));
        Game.Advance(3);

        Assert.Equal(["one", "all"], answers);
        Assert.Empty(Scenes.FindComponents<FieldPlayer3DStage>());
    }

    private static List<string> Fingerprints() =>
    [
        .. Squad.OrderBy(player => player.id)
            .Select(player => Get<IAssetCache<string, Texture>>().Load(SquadTextureRenderer.GetCacheKey(player))!)
            .Select(portrait => Convert.ToHexString(SHA256.HashData(portrait.EncodePng()))),
    ];
}
