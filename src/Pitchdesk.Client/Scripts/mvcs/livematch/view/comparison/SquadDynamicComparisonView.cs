/*
 * Shows a marker for a club that has bonus goal tiles, during the squad dynamic comparison alone.
 * Any other sub-step goes through Reset, which hides both markers.
 */
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.comparison;

/// <summary>Shows which club's squad dynamics earn it extra tiles in the goal.</summary>
public sealed class SquadDynamicComparisonView : View, ILiveMatchSubStepView
{
    public required SceneObject myBonus { get; init; }

    public required SceneObject oppBonus { get; init; }

    /// <summary>
    /// Both logos are optional; the assignments in SetStep skip one that is null.
    /// </summary>
    public ClubLogoRenderer? myLogo { get; init; }

    public ClubLogoRenderer? oppLogo { get; init; }

    public void Reset() => GameObjectUtil.SetActive([myBonus, oppBonus], false);

    public void SetStep(MatchMoment moment)
    {
        if (moment.SubStep.Type != SubStepType.SquadDynamicComparison)
        {
            Reset();
            return;
        }

        // Each club is tested by itself, so both markers, one or none may show.
        myBonus.SetActive(moment.Mine.competitor.BonusGoalTiles > 0);
        oppBonus.SetActive(moment.Theirs.competitor.BonusGoalTiles > 0);
        myLogo?.Data = moment.MyClub;
        oppLogo?.Data = moment.Opponent;
    }
}
