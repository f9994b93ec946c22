/*
 * Checks the players' rendered portraits: that they differ from one another, come back the same
 * after a restart, and show a neck tattoo. The two tests that look at pixels start the game with
 * OpenGL and wait in EnterGameAndPortraits until the game's cache holds the whole squad, which
 * Portrait and Fingerprints rely on. Pictures to be compared across a restart are copied out of
 * their textures first. The remaining test looks only at the order of the renderer's answers and
 * at the stage it leaves behind, using a cache of its own.
 */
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
        EnterGameAndPortraits();
        var portraits = Fingerprints();
        var pictures = Squad.OrderBy(player => player.id).Select(player => Portrait(player).ReadPixels().Copy()).ToList();
        // Compares each pair once. The inner index starts again at 0 for each picture, so the
        // other one is i + 1 + j: with i = 2 and j = 0 it is picture 3. Min orders the tuples by
        // difference first and so gives the closest pair with its two indices. 22 players make 231
        // pairs.
        var (closest, first, second) = pictures.SelectMany((picture, i) => pictures.Skip(i + 1).Select((other, j) => (Pictures.Difference(picture, other), i, i + 1 + j)))
            .Min();

        // Kept beside the tests, for a person to look at the squad side by side.
        Pictures.SaveSheet(pictures, Path.Combine(AppContext.BaseDirectory, "portraits.png"));

        // Told apart at a glance: any two differ in a good part of the face, not in a few pixels.
        Assert.True(Squad.Count >= 22, $"The squad has {Squad.Count} players.");
        Assert.True(closest > 0.02, $"Portraits {first} and {second} differ in only {closest:P1} of their pixels.");

        Game.Restart();
        EnterGameAndPortraits();

        // The fingerprints are in the order of the ids, so a single changed pixel fails the test
        // but a reordered squad does not.
        Assert.Equal(portraits, Fingerprints());
    }

    [Fact]
    public void OverlappingRequestsAreEachAnsweredOnceAndTheStageGoesWithTheLast()
    {
        // A level-up's pop-up would show its player in a stage of its own.
        EnterHome();
        // A new, empty cache, so that neither request can be met by portraits the game has already
        // made.
        var cache = new MemoryAssetCache<string, Texture>(new PassThroughCacheIdGenerator());
        List<string> answers = [];

        Get<SquadTextureRenderer>().RenderFieldPlayer(Squad[0], cache, () => answers.Add("one"), _ => answers.Add("failed"));
        // Asked before any time has passed, so the first request is still open, and Squad[0]
        // belongs to both.
        Get<SquadTextureRenderer>().RenderSquad(Squad, cache, () => answers.Add("all"), _ => answers.Add("failed"));
        Game.Advance(3);

        // One answer for each request in the order they were made, and no failure among them.
        Assert.Equal(["one", "all"], answers);
        Assert.Empty(Scenes.FindComponents<FieldPlayer3DStage>());
    }

    [Fact]
    public void ANeckTattooShowsOnThePortraitAndComesBackTheSameAfterARestart()
    {
        Start(options => options with { UsesOpenGl = true, Width = 640, Height = 360 });
        EnterGameAndPortraits();
        // "Clean" is the look without a tattoo.
        var tattooed = Squad.Find(player => player.PresentationData?.Generated?.NeckTattoo is { Length: > 0 } tattoo && !tattoo.EndsWith("Clean"));
        Assert.NotNull(tattooed);
        // Both are kept from before the restart: the id to find the player again, the copied
        // pixels to compare with his new portrait.
        var (id, withTattoo) = (tattooed.id, Portrait(tattooed).ReadPixels().Copy());
        // The presentation data is cloned as well, because the tattoo is changed on it and the
        // squad's own player must keep his.
        var plain = tattooed.Clone();
        plain.PresentationData = tattooed.PresentationData!.Clone();
        plain.PresentationData.Generated.NeckTattoo = "NeckTattooClean";
        var cache = new MemoryAssetCache<string, Texture>(new PassThroughCacheIdGenerator());
        var done = false;
        // A failure is not noted, so it would show only as the wait below running out.
        Get<SquadTextureRenderer>().RenderFieldPlayer(plain, cache, () => done = true, _ => { });
        Game.WaitUntil(() => done, "the portrait without the tattoo");
        var withoutTattoo = cache.Load(SquadTextureRenderer.GetCacheKey(plain))!.ReadPixels().Copy();

        Game.Restart();
        EnterGameAndPortraits();

        // The same measure is used twice: the tattoo has to change more than 0.2 percent of the
        // portrait, while the restart may change nothing.
        var (shown, kept) = (Pictures.Difference(withTattoo, withoutTattoo, 4), Pictures.Difference(withTattoo, Portrait(Squad.Single(player => player.id == id)).ReadPixels().Copy(), 4));
        Assert.True(shown > 0.002 && kept == 0, $"The tattoo changed {shown:P2} of the portrait, a restart {kept:P2}.");
    }

    // The squad's portraits are rendered once the loading is over, behind home.
    private void EnterGameAndPortraits()
    {
        EnterGame();
        var cache = Get<IAssetCache<string, Texture>>();
        // Every player's key must be in the cache, as the portraits arrive while the game is
        // already running.
        Game.WaitUntil(() => Squad.TrueForAll(player => cache.IsInCache(SquadTextureRenderer.GetCacheKey(player))), "the squad's portraits");
    }

    /// <summary>
    /// Loads from the game's cache without rendering, so the portrait has to be there already.
    /// </summary>
    private static Texture Portrait(FieldPlayerVO player) => Get<IAssetCache<string, Texture>>().Load(SquadTextureRenderer.GetCacheKey(player))!;

    /// <summary>
    /// Hashes each portrait's PNG, so that two whole squads can be compared as short lists of text,
    /// which also outlive the textures of the game before the restart.
    /// </summary>
    private static List<string> Fingerprints() =>
        [.. Squad.OrderBy(player => player.id).Select(player => Convert.ToHexString(SHA256.HashData(Portrait(player).EncodePng())))];
}
