using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>The former trophy tile. It draws nothing, and complains when it is still given a club.</summary>
public sealed class TrophyView : View, IRenderer<ClubVO>
{
    public ClubVO? Data
    {
        get;
        set
        {
            field = value;
            Log.Exception(new NotSupportedException("Obsolete methods"));
        }
    }
}

public sealed class TrophyMediator : MyClubMediator<TrophyView>
{
    protected override void Show(ClubVO club) => View.Data = club;
}
