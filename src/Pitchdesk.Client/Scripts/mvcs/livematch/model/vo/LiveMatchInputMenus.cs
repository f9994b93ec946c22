namespace com.brambleworks.pitchdesk.mvcs.livematch.model.vo;

/// <summary>The menus that can be opened during a match.</summary>
public enum LiveMatchInputMenus
{
    Unknown,
    Substitution,
    Tactics,
}
