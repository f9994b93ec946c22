/*
 * Refuses the friendly lesson if a friendly was already played today, or else if the club's next
 * match is too close. Each refusal comes with a skip question; otherwise both callback arguments
 * are null.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.model.validator;

/// <summary>The friendly lesson needs today's friendly unplayed and no league match within ten minutes.</summary>
public sealed class TutorialSequenceFriendlyMatchValitator(IInjectionBinder binder) : ITutorialSequenceValidator
{
    /// <summary>
    /// In milliseconds, like the game time it is compared with.
    /// </summary>
    private const long MatchLead = 600_000;

    public void Validate(Action<string?, string?> callback)
    {
        var now = GameTimer.Now;
        // Whole division turns milliseconds into a day number, the unit of lastFriendlyMatch:
        // 180,000,000 / 86,400,000 gives day 2, so a last match on day 2 refuses and one on day 1
        // passes.
        if (binder.Get<IPlayerModel>().MyPlayer.lastFriendlyMatch >= now / TimeSpan.MillisecondsPerDay)
        {
            callback(
                TutorialSequenceValidators.Text("tutorial_friendlymatch_already_done"),
                TutorialSequenceValidators.Text("tutorial_friendlymatch_already_done_skip_decision"));
        }
        else if (binder.Get<IMatchModel>().GetNextMatch(binder.Get<IClubModel>().MyClub) is { } next && next.startTime - now < MatchLead)
        {
            callback(
                TutorialSequenceValidators.Text("tutorial_friendlymatch_before_live_match_impossible"),
                TutorialSequenceValidators.Text("tutorial_friendlymatch_before_live_match_skip_decision"));
        }
        else
        {
            callback(null, null);
        }
    }
}
