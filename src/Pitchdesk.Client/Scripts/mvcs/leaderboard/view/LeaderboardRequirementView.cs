using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.view;

/// <summary>Tells a club of a league too low for the ranking from which league up clubs are ranked.</summary>
public sealed class LeaderboardRequirementView : View
{
    private int _minLeagueStep;
    private int _currentLeagueStep;

    public required UIExtendedLocalize requirementLabel { get; init; }

    public required SceneObject container { get; init; }

    public void Init(int minLeagueStep)
    {
        _minLeagueStep = minLeagueStep;
        requirementLabel.LocalizeParameters(minLeagueStep);
        Render();
    }

    public void SetCurrentLeagueStep(int step)
    {
        _currentLeagueStep = step;
        Render();
    }

    // No lowest league means that every club is ranked, so there is nothing to say.
    private void Render()
    {
        var hasRequirement = _minLeagueStep > 0;
        container.SetActive(hasRequirement && (_currentLeagueStep < 1 || _currentLeagueStep > _minLeagueStep));
        requirementLabel.SceneObject.SetActive(hasRequirement);
    }
}
