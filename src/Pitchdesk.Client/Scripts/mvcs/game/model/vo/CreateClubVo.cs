using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using Pitchdesk.Engine;
using ProtoKit = Generated.Tallis.Modules.Club.Kit;

namespace com.brambleworks.pitchdesk.mvcs.game.model.vo;

/// <summary>The name and looks of a club that is being founded or edited.</summary>
public sealed class CreateClubVo
{
    public ClubVO? club { get; set; }

    public string? clubName { get; set; }

    public string? logoName { get; set; }

    public string? cityName { get; set; }

    public ProtoKit? kit { get; set; }

    public Color? primaryLogoColor { get; set; }

    public LogoTintData? logoTint { get; set; }
}
