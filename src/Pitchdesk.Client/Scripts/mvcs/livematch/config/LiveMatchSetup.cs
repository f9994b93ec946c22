using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.livematch.config;

/// <summary>What the live-match screen is opened with.</summary>
public sealed class LiveMatchSetup
{
    public required MatchVO match { get; set; }

    /// <summary>The sub-screen to return to when the match is left.</summary>
    public string? previousSubScreen { get; set; }

    public bool removeCurrentFromStack { get; set; }
}
