using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>Writes how many points of support one of a match's clubs has received.</summary>
public sealed class MatchSupportRenderer : Component, IRenderer<MatchVO>
{
    /// <summary>Picks the club to show, given the match and the player's own club.</summary>
    public required Func<MatchVO, ClubVO, ClubVO?> SelectClub { get; init; }

    public MatchVO? Data
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    }

    public ClubVO? MyClub
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    }

    public void RenderSupport(int? points) => this.Sibling<Label>().Text = points?.ToString() ?? "-";

    private void Redraw()
    {
        if (Data is not null && MyClub is not null)
        {
            RenderSupport(SelectClub(Data, MyClub) is { } club ? MatchUtil.CountSuppot(Data, club.id) : null);
        }
    }
}
