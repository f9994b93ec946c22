/*
 * Answers at once when the club's lineup is already in the model; otherwise requests it and
 * answers when the update signal brings it. The callback is held in a field between the request
 * and that signal, so the instance must stay usable until then.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.model.api;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.model.validator;

/// <summary>Never refuses; it only makes sure that the club's lineup is loaded before the lesson starts.</summary>
public sealed class TutorialSequenceLineupAvailebleValidator(IInjectionBinder binder) : ITutorialSequenceValidator
{
    private Action<string?, string?>? _callback;

    public void Validate(Action<string?, string?> callback)
    {
        var club = binder.Get<IClubModel>().MyClub;
        if (binder.Get<ILineupModel>().GetLineupByClub(club) is not null)
        {
            callback(null, null);
            return;
        }

        _callback = callback;
        // Listening starts before the request, so that a lineup delivered during the dispatch is
        // not missed.
        binder.Get<LineupUpdatedSignal>().AddListener(OnLineup);
        binder.Get<LoadLineupByClubSignal>().Dispatch(club);
    }

    private void OnLineup(LineupVO lineup)
    {
        // Updates for other clubs are ignored and the listener stays on for the right one.
        if (lineup.club != binder.Get<IClubModel>().MyClub)
        {
            return;
        }

        // Removed before answering, so that later lineup updates do not answer again.
        binder.Get<LineupUpdatedSignal>().RemoveListener(OnLineup);
        _callback?.Invoke(null, null);
        _callback = null;
    }
}
