/*
 * Checks that a club's set-up comes back from the memory cache still valid and with equal parts,
 * and that the profanity check tells offensive names from harmless ones.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.service.impl;
using com.brambleworks.pitchdesk.mvcs.login.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Engine;
using ProtoKit = Generated.Tallis.Modules.Club.Kit;

namespace Pitchdesk.Client.Tests;

public class ClubSetupTests : EngineTest
{
    [Fact]
    public void ASetUpSurvivesTheCache()
    {
        var cache = new MemoryCacheService { CacheVersion = 1 };
        var setup = new ClubSetupDataVO(new ClubVO { name = "Harbour Town", kit = new ProtoKit { PredefinedKitId = "violet" } })
        {
            logoTint = new LogoTintData(Color.Red, Color.Green, Color.Blue),
            fieldPlayer = new CustomPlayerData { LastName = "Founder" },
        };

        cache.Set("setup", setup);

        Assert.True(cache.TryGet("setup", out ClubSetupDataVO? read));
        Assert.Equal((true, setup.primaryLogoColor, setup.kit, setup.fieldPlayer), (read.IsValid, read.primaryLogoColor, read.kit, read.fieldPlayer));
        Assert.True(setup.logoTint.Equals(read.logoTint));
    }

    /// <summary>
    /// The first name has a digit in place of a letter and the second joins the word to others;
    /// both must be found. The third only contains such a word within a place name and must pass.
    /// </summary>
    [Theory]
    [InlineData("Sh1t Town", true)]
    [InlineData("FuckersUnited", true)]
    [InlineData("Cockfield Classics", false)]
    public void ProfanityIsFoundButNotInsidePlaceNames(string name, bool isProfane) =>
        Assert.Equal(isProfane, ProfanityCheck.ContainsProfanity(name));
}
