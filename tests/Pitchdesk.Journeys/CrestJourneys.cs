/*
 * Checks that a new crest reaches the shirts in the rendered picture of the club's best three
 * players. One test sends the colours by signal; the other picks a crest in the editor and
 * restarts the game. Both compare the cached texture before and after, and let a few seconds pass
 * first so that it can be drawn anew.
 */
using System.Security.Cryptography;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.editClub.config;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Journeys;

public class CrestJourneys : Journey
{
    [Fact]
    public void NewCrestColoursShowOnTheBestThree()
    {
        Start(options => options with { UsesOpenGl = true, Width = 640, Height = 360 });
        EnterGame();
        Game.Advance(2);
        var (best, club) = (BestThree(), Get<IClubModel>().MyClub);

        Get<SetClubLogoSignal>().Dispatch(club.logoName!, new LogoTintData(Color.Red, Color.Black, Color.Yellow));
        Game.Advance(3);

        Assert.Equal(Color.Red, club.logoTintData!.r);
        Assert.NotEqual(best, BestThree());
    }

    [Fact]
    public void ACrestChosenInTheClubEditorShowsOnTheBestThreesShirtsAndAfterARestart()
    {
        Start(options => options with { UsesOpenGl = true, Width = 640, Height = 360 });
        EnterHome();
        var (club, before) = (Get<IClubModel>().MyClub, Portrait());
        var logo = club.logoName;

        Play("""
            click MenuButton
            click SideMenu/club
            click EditClub
            click EditCrest
            click Crests/Next
            click Save
            expect Your new crest is saved
            click BackButton
            click MenuButton
            click SideMenu/home
            advance 3
            """);
        var after = Portrait();
        Game.Restart();
        EnterGame();
        Game.Advance(3);

        Assert.NotEqual(logo, Get<IClubModel>().MyClub.logoName);
        // The restarted picture is compared by its share of differing pixels and not by hash,
        // since a second rendering need not match to the last pixel.
        var (changed, kept) = (Pictures.Difference(before, after, 4), Pictures.Difference(after, Portrait(), 4));
        // The crest must alter more than 0.2% of the picture, and the restart less than a tenth of
        // that: after a change of 1%, a restart may differ by less than 0.1%.
        Assert.True(changed > 0.002 && kept < changed / 10, $"The new crest changed {changed:P2} of the best three, a restart {kept:P2}.");
    }

    // The best three stand in their shirts down to the waist; a portrait shows too little of the shirt for its crest.
    private static SKBitmap Portrait() =>
        Get<IAssetCache<string, Texture>>().Load(Top3TextureRenderer.TEXTURE_CACHE_KEY)!.ReadPixels().Copy();

    /// <summary>
    /// A hash tells only whether two pictures differ at all, which is enough for a test that
    /// expects a difference.
    /// </summary>
    private static string BestThree() =>
        Convert.ToHexString(SHA256.HashData(Get<IAssetCache<string, Texture>>().Load(Top3TextureRenderer.TEXTURE_CACHE_KEY)!.EncodePng()));
}
