namespace com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;

/// <summary>The two reward tracks of the season pass.</summary>
public enum StreakType
{
    basic,
    premium,
}
