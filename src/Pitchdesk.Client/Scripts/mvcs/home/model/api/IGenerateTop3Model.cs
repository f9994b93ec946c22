using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.home.model.api;

/// <summary>Tells whether the picture of the club's three best players is out of date.</summary>
public interface IGenerateTop3Model
{
    /// <summary>True on first use, and when the players, the kit or the crest differ from those of the last call.</summary>
    bool NeedsReGeneration(FieldPlayerVO[] topFieldPlayers, ClubVO club);
}
