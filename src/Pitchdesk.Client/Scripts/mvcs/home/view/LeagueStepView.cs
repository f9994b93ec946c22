/*
 * Shows a club's league step in a localised label. LeagueStepMediator sets Data through
 * MyClubMediator, and the setter does the rendering.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>Says on which step of the pyramid a club plays.</summary>
public sealed class LeagueStepView : View, IRenderer<ClubVO>
{
    public required UIExtendedLocalize leagueStep { get; init; }

    public ClubVO? Data
    {
        get;
        set
        {
            field = value;
            // Null is allowed and hides the label, which the next club shows again.
            leagueStep.TrySetActive(value is not null);
            leagueStep.LocalizeParameters(value?.leagueStep);
        }
    }
}

public sealed class LeagueStepMediator : MyClubMediator<LeagueStepView>
{
    protected override void Show(ClubVO club) => View.Data = club;
}
