/*
 * Answers at once from the match model: a message when the club has no next match, otherwise null.
 * The second argument is null in both cases, so this check never offers to skip the lesson.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.model.validator;

/// <summary>A lesson about the next match needs one.</summary>
public sealed class TutorialSequenceNextMatchAvailebleValidator(IInjectionBinder binder) : ITutorialSequenceValidator
{
    public void Validate(Action<string?, string?> callback) =>
        callback(
            binder.Get<IMatchModel>().GetNextMatch(binder.Get<IClubModel>().MyClub) is null
                ? TutorialSequenceValidators.Text("dialog_message_no_next_match_for_tutorial")
                : null,
            null);
}
