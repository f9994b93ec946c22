using System.Security.Cryptography;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.editClub.config;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using Pitchdesk.Engine;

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

    private static string BestThree() =>
        Convert.ToHexString(SHA256.HashData(Get<IAssetCache<string, Texture>>().Load(Top3TextureRenderer.TEXTURE_CACHE_KEY)!.EncodePng()));
}
