using Generated.Tallis.Modules.Squad;
using LiveMatchConstants = Generated.Tallis.Modules.Livematch.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.livematch.model.vo;

/// <summary>What both clubs bring into a match, for the list of bonuses before kick-off.</summary>
public sealed record MatchBonusDataVO(
    MatchSnapshotClubVO myClub,
    MatchSnapshotClubVO oppClub,
    Dictionary<TechSkills, int> mySkills,
    Dictionary<TechSkills, int> oppSkills,
    LiveMatchConstants constants);
