using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.league.view;

/// <summary>Writes the club's name in capitals, and hands the club to a renderer below, such as its badge.</summary>
public abstract class AbstractMatchStatisticClubNameRenderer<T>() : StatisticLabelRenderer<T>(row => row.club?.name.ToUpperInvariant())
    where T : AbstractMatchStatisticsVO
{
    public override T? Data
    {
        set
        {
            label.UsesMarkup = false;
            base.Data = value;
            GetComponentInChildren<IRenderer<ClubVO>>(includeInactive: true)?.Data = value?.club;
        }
    }
}
