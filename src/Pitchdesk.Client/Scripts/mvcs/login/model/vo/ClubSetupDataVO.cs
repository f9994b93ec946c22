/*
 * Carries the founding choices between the club, the wizard and the cache. Reading from JSON
 * starts with the empty constructor and fills the setters, while a fresh set-up is copied from a
 * ClubVO. The generated messages and the nullable colour need converters of their own.
 */
using System.Text.Json.Serialization;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Engine;
using ProtoKit = Generated.Tallis.Modules.Club.Kit;

namespace com.brambleworks.pitchdesk.mvcs.login.model.vo;

/// <summary>What a manager chooses when founding a club. It is cached as JSON.</summary>
public sealed class ClubSetupDataVO()
{
    public const string DEFAULT_LOGO = ClubRenderUtil.DefaultClubLogo;

    public static readonly Color DEFAULT_COLOR = Color.FromBytes(247, 192, 24);

    /// <summary>
    /// A club without a player gives an empty name, and one without a logo gets DEFAULT_LOGO. The
    /// colour starts as DEFAULT_COLOR whatever the club looks like, and fieldPlayer stays null.
    /// </summary>
    public ClubSetupDataVO(ClubVO club)
        : this()
    {
        clubName = club.name;
        playerName = club.player?.displayName ?? "";
        primaryLogoColor = DEFAULT_COLOR;
        clubLogo = string.IsNullOrEmpty(club.logoName) ? DEFAULT_LOGO : club.logoName;
        kit = club.kit;
        logoTint = club.logoTintData;
    }

    public string clubName { get; set; } = "";

    public string playerName { get; set; } = "";

    public string clubLogo { get; set; } = "";

    [JsonConverter(typeof(MessageJsonConverter<ProtoKit>))]
    public ProtoKit? kit { get; set; }

    public LogoTintData? logoTint { get; set; }

    [JsonConverter(typeof(NullableColorConverter))]
    public Color? primaryLogoColor { get; set; }

    [JsonConverter(typeof(MessageJsonConverter<CustomPlayerData>))]
    public CustomPlayerData? fieldPlayer { get; set; }

    /// <summary>
    /// Asks for no player name, kit or field player. Since the constructor above sets the colour, a
    /// set-up fresh from a club is valid exactly when the club has a name.
    /// </summary>
    [JsonIgnore]
    public bool IsValid => !string.IsNullOrEmpty(clubName) && primaryLogoColor is not null;
}
