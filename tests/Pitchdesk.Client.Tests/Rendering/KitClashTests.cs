/*
 * Checks when a guest side has to give up its kit because its shirts look like the home side's.
 * KitUtils.ChangeKitForGuest answers null when the guest may keep its kit and a replacement
 * otherwise. The tests put predefined kits and a club's own design through it, then follow the
 * replacement into a match, where it also has to change the portrait's cache key.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.enums;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.matchCalculation.service.impl.converter;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using ClubKit = Generated.Tallis.Modules.Club.Kit;

namespace Pitchdesk.Client.Tests.Rendering;

public sealed class KitClashTests : EngineTest
{
    private static JerseyConfigMapping Kits => JerseyConfigMapping.Instance;

    [Theory]
    [InlineData("scarlet", "ember", true)] // both red
    [InlineData("scarlet", "tangerine", true)] // red and orange
    [InlineData("magpie", "regatta", true)] // both white
    [InlineData("slate", "", true)] // no kit is the default kit
    [InlineData("scarlet", "royal", false)]
    [InlineData("scarlet", "magpie", false)]
    [InlineData("canary", "harbour", false)]
    public void TheGuestChangesOnlyWhenItsShirtsLookLikeTheHomeSides(string home, string guest, bool changes)
    {
        var change = KitUtils.ChangeKitForGuest(Kits, Predefined(home), Predefined(guest));

        Assert.Equal(changes, change is not null);
        if (change is not null)
        {
            var homeShirt = Shirt(KitUtils.Resolve(Kits, Predefined(home)));
            // The replacement goes back in as the guest's kit and must need no further change, so
            // one clash cannot be traded for another.
            Assert.Null(KitUtils.ChangeKitForGuest(Kits, Predefined(home), change));
            Assert.NotEqual(homeShirt, Shirt(KitUtils.Resolve(Kits, change)));
        }
    }

    [Fact]
    public void AClubsOwnDesignIsComparedByItsColours()
    {
        // Scarlet's colours become a custom design without a predefined id, so the results must
        // come from the colours: a clash with ember, none with royal.
        var red = KitUtils.ToKitDefinition(Kits, Kits.config["scarlet"]);
        var custom = new ClubKit { Custom = red };

        Assert.NotNull(KitUtils.ChangeKitForGuest(Kits, Predefined("ember"), custom));
        Assert.Null(KitUtils.ChangeKitForGuest(Kits, Predefined("royal"), custom));
    }

    [Fact]
    public void TheMatchsGuestWearsItsChangeKitInAPortraitOfItsOwn()
    {
        var home = new ClubVO { kit = Predefined("scarlet") };
        var guest = new ClubVO { kit = Predefined("ember") };
        var player = new FieldPlayerVO { id = new ObjectId("fp1"), club = guest };
        // Taken before DressGuest, which alters the guest club in place. The player refers to that
        // same club, so the second key sees the new kit.
        var ownKey = SquadTextureRenderer.GetCacheKey(player);

        MatchSnapshotConverter.DressGuest(home, guest);

        Assert.True(guest.wearsChangeKit);
        Assert.NotEqual("ember", guest.kit!.PredefinedKitId);
        // With an unchanged key, a portrait cached in the usual kit would turn up in the match.
        Assert.NotEqual(ownKey, SquadTextureRenderer.GetCacheKey(player));
        Assert.Equal("scarlet", home.kit!.PredefinedKitId);
    }

    private static ClubKit Predefined(string id) => new() { PredefinedKitId = id };

    private static Color Shirt(KitConfig kit) => kit.components[KitComponents.Jersey].baseColor;
}
