/*
 * Writes a step, a red card or an injury as one sentence into a single label, so each call
 * replaces the text of the one before. The two incident methods take the player and the club from
 * the snapshot through Describe.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.model.util;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.steps;

/// <summary>One plain line of the log of a break.</summary>
public sealed class PrepLogRenderer : Component
{
    public required Label message { get; init; }

    public void ShowStep(Step step) => message.Text = step.Type.ToString();

    public void ShowSuspension(RedCardEvent card, MatchSnapshotVO snapshot) =>
        message.Text = $"Red Card for {Describe(card.FpId, snapshot)}";

    public void ShowInjury(InjuryEvent injury, MatchSnapshotVO snapshot) =>
        message.Text = $"{Describe(injury.FpId, snapshot)} got injured";

    private static string Describe(string id, MatchSnapshotVO snapshot)
    {
        // The club is found by membership: a player not listed by the home club is described as
        // one of the guests.
        var player = snapshot.GetFieldPlayerById(id);
        var club = snapshot.clubHome.fieldPlayers.Contains(player) ? snapshot.clubHome : snapshot.clubGuest;
        return $"{player.lastName} from {club.club.name}";
    }
}
