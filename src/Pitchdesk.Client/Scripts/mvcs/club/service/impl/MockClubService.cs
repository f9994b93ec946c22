/*
 * Answers club requests from the records that IClubModel.GetById hands out, with promises that are
 * already settled. A null update time stamp marks a record as not yet filled: the two load methods
 * fill such a record and set the stamp, and after that return it as it stands. The setters take no
 * club, and work on the one whose id is derived from the current player.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using VELL.Services.Club;
using ProtoKit = Generated.Tallis.Modules.Club.Kit;

namespace com.brambleworks.pitchdesk.mvcs.club.service.impl;

/// <summary>Clubs made up on the spot, for running without a server. Everything it makes lives in the club model.</summary>
public sealed class MockClubService : IClubService
{
    private const int StarLevels = 10;
    private const long PointsPerStar = 1000;

    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;

    public IPromise<ClubVO> LoadClub(PlayerVO player)
    {
        if (player is null)
        {
            // A missing player is reported through the promise, so callers handle it in the same
            // place as a failed load.
            return Promise.Rejected<ClubVO>(new ArgumentNullException(nameof(player), "player cannot be null"));
        }

        var club = clubModel.GetById(ClubIdOf(player));
        // A club already stamped by SetupClub or LoadClubsByIds keeps its values, so the random
        // name does not change between loads.
        if (club.updateTimeStamp is null)
        {
            club.updateTimeStamp = GameTimer.Now;
            club.name = $"MockClub{SharedRandom.Range(1, 100)}";
            club.player = player;
            club.logoName = "Logo1";
            club.primaryLogoColor = new Color(1, 0, 0, 1);
        }

        return Promise.Resolved(club);
    }

    public IPromise<List<ClubVO>> LoadClubsByIds(IEnumerable<ObjectId> clubIds, bool ignoreMissing = false)
    {
        List<ClubVO> clubs = [];
        // A null sequence counts as empty. The result has one entry per id, in the order given,
        // with repeated ids repeated.
        foreach (var id in clubIds ?? [])
        {
            var club = clubModel.GetById(id);
            if (club.updateTimeStamp is null)
            {
                club.id = id;
                club.name = $"Club{id}";
                club.player = null;
                club.logoName = null;
                club.updateTimeStamp = GameTimer.Now;
            }

            clubs.Add(club);
        }

        return Promise.Resolved(clubs);
    }

    public IPromise SetupClub(string? clubName, string? logoName, Color? primaryLogoColor, ProtoKit? kit, LogoTintData? logoTint)
    {
        var club = OwnClub();
        club.name = clubName ?? "";
        club.logoTintData = logoTint;
        club.logoName = logoName;
        club.primaryLogoColor = primaryLogoColor;
        // The stamp keeps a later LoadClub from replacing the chosen name and logo with made-up
        // ones.
        club.updateTimeStamp = GameTimer.Now;
        club.earlyBird = false;
        return Promise.Resolved();
    }

    public IPromise SetClubName(string clubName)
    {
        OwnClub().name = clubName;
        return Promise.Resolved();
    }

    public IPromise ApplyItem(InventoryItemInstanceVO? itemInstance) => Promise.Resolved();

    public IPromise<ClubConfigurationVO> LoadClubConfiguration()
    {
        var configuration = new ClubConfigurationVO();
        for (var stars = 0; stars < StarLevels; stars++)
        {
            // The key is the points needed and the value the stars: 0 gives 0, 1000 gives 1, and
            // so on up to 9000 for 9.
            configuration.starThresholds[stars * PointsPerStar] = stars;
        }

        return Promise.Resolved(configuration);
    }

    /// <summary>
    /// LoadClub and OwnClub must derive the same id to reach the same record; player 42 owns
    /// "ClubOf42".
    /// </summary>
    private static ObjectId ClubIdOf(PlayerVO player) => new($"ClubOf{player.id}");

    private ClubVO OwnClub() => clubModel.GetById(ClubIdOf(playerModel.MyPlayer));
}
