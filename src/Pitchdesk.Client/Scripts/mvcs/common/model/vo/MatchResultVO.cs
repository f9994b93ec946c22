/*
 * Carries the score, goal tries, events, durations and strengths of a decided match as plain
 * settable data, without checking any of them. Readers must allow for a null usedRandom and
 * additionalDebugData, whereas completeEvents starts as an empty array.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.common.model.vo;

/// <summary>The outcome of a match that was decided on this device.</summary>
public sealed class MatchResultVO
{
    public int homeGoals { get; set; }
    public int guestGoals { get; set; }
    public int homeGoalTries { get; set; }
    public int guestGoalTries { get; set; }
    public string[] completeEvents { get; set; } = [];
    public float ingameTimeDuration { get; set; }
    public long realtimeDuration { get; set; }
    public RandomWrapper? usedRandom { get; set; }
    public bool faked { get; set; }
    public MatchStrengthVO homeStrength { get; set; }
    public MatchStrengthVO guestStrength { get; set; }
    public string? additionalDebugData { get; set; }
}
