/*
 * Copies a club message from the server into the client's record of that club. Convert takes the
 * record from the club model by account id and lets CopyValues overwrite it, so those who hold the
 * record see the new values. CopyValues is static and is given the player lookup, which lets it
 * fill a record without the injected models.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Club;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;
using ProtoKit = Generated.Tallis.Modules.Club.Kit;

namespace VELL.Services.Club.Converter;

/// <summary>Fills the club model's record of a club.</summary>
public sealed class ClubConverter : IConverter<ClubServerModel, ClubVO>
{
    public delegate PlayerVO? PlayerProvider(ObjectId id);

    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;

    public static void CopyValues(ClubServerModel model, ClubVO club, PlayerProvider playerProvider)
    {
        var id = new ObjectId(model.AccountId);
        club.player = playerProvider(id);
        club.name = model.Name;
        club.logoName = model.Logo;
        club.leagueStep = model.LeagueStep;
        club.isNpc = model.IsNpc;
        club.earlyBird = model.EarlyBird;
        club.kit = model.IsNpc ? DrawKit(id) : KitOrStarter(model.KitData);
        // Taken over only when all three channels are present; otherwise the record keeps the tint
        // it had.
        if (model.LogoTint is { R: not null, G: not null, B: not null } tint)
        {
            club.logoTintData = new LogoTintData(tint);
        }

        // A colour that cannot be parsed becomes null, which ClubService.SetupClub sends as black.
        club.primaryLogoColor = ColorUtil.TryParseRGBAHexColor(model.Color, out var color) ? color : null;
        club.updateTimeStamp = GameTimer.Now;
    }

    public ClubVO Convert(ClubServerModel model)
    {
        var club = ClubModel.GetById(new ObjectId(model.AccountId));
        CopyValues(model, club, PlayerModel.GetById);
        return club;
    }

    private static ProtoKit DrawKit(ObjectId id)
    {
        var kits = JerseyConfigMapping.Instance.GetAllKits();
        // Seeding with the id gives a computer-run club the same kit on each conversion, as long
        // as the kit list stays the same. The list must not be empty, because Next(0) returns 0
        // and the index would then fail.
        return new ProtoKit { PredefinedKitId = kits[new Random(id.GetSeed()).Next(kits.Count)] };
    }

    /// <summary>
    /// A kit counts if it names a predefined kit or carries a custom one; null, or an empty id
    /// without a custom kit, gives the starter kit.
    /// </summary>
    private static ProtoKit KitOrStarter(ProtoKit? kit) =>
        kit is { PredefinedKitId.Length: > 0 } or { Custom: not null }
            ? kit
            : new ProtoKit { PredefinedKitId = JerseyConfigMapping.Instance.StarterKitId };
}
