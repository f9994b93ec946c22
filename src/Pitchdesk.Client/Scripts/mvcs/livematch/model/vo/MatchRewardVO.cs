/*
 * Carries a match's ticket money and whether it has been collected; the text form prints NULL when
 * no match is set.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.livematch.model.vo;

/// <summary>The ticket money of a match.</summary>
public sealed class MatchRewardVO : BaseVO
{
    public long ticketRewards { get; set; }
    public bool isCollected { get; set; }
    public MatchVO? match { get; set; }

    public override string ToString() =>
        $"[MatchRewardVO] ticket = {ticketRewards}, collected = {isCollected}, match = {match?.id.oid ?? "NULL"}";
}
