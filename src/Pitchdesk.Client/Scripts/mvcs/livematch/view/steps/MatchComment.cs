/*
 * Builds the text key and the arguments for one match moment, all in the constructor, so a
 * finished instance only needs to be read. The key comes from the step's type plus a suffix for
 * special cases. The arguments come in two passes, first the clubs and players involved, then the
 * step's red cards and injuries. Names found in the snapshot go through Colored, which capitalises
 * them and adds the colour markup.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.model.util;
using com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Client.Theme;
using EventCase = Generated.Tallis.Modules.Livematch.Event.DataOneofCase;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.steps;

/// <summary>The commentary on a moment: a text key, and its named arguments in the colours of the two clubs.</summary>
public sealed class MatchComment
{
    private const string NotFound = "NOT FOUND";

    private readonly MatchMoment _moment;

    public MatchComment(MatchMoment moment)
    {
        // Has to be set first, since the key and both passes read the moment from this field.
        _moment = moment;
        Key = $"comment_{moment.Step.Type.ToString().CamelCaseToUnderScore()}{KeySuffix()}";
        AddActors();
        AddIncidents();
    }

    public string Key { get; }

    public Dictionary<string, string> Arguments { get; } = [];

    /// <summary>
    /// Walks the phase's steps from last to first, so a first match comes from the latest step that
    /// has one.
    /// </summary>
    private IEnumerable<Event> PhaseEvents => _moment.Phase.Steps.Reverse().SelectMany(step => step.Events);

    private static Side Other(Side side) => side switch
    {
        Side.Home => Side.Guest,
        Side.Guest => Side.Home,
        _ => side,
    };

    /// <summary>
    /// Random events carry their numbers in the key: one red card and no injury give
    /// _1_cards_0_injuries. A type whose condition fails gets the empty suffix.
    /// </summary>
    private string KeySuffix() => _moment.Step.Type switch
    {
        StepType.CheckAssist when _moment.StepsSoFar.Any(step => step.Type == StepType.Counter) => "_counter",
        StepType.CheckRandomEventResult => $"_{Count(EventCase.RedCard)}_cards_{Count(EventCase.Injury)}_injuries",
        StepType.ChooseAttackSide when !_moment.IsMyStep => "_opponent",
        StepType.CheckAssistResult when _moment.Step.Events.Any(pass => pass.Assist is { Success: false }) => "_fail",
        _ => "",
    };

    private void AddActors()
    {
        // The step's side counts as attacking. With an unknown side both become unknown, and Club
        // returns empty text for them.
        var (attacker, defender) = (_moment.Step.Side, Other(_moment.Step.Side));
        var lane = PhaseEvents.FirstOrDefault(choice => choice.AttackLaneChosen is not null)?.AttackLaneChosen.Lane;
        Arguments["attacking_team"] = Club(attacker);
        Arguments["defending_team"] = Club(defender);
        Arguments["attack_side"] = Colored(lane?.ToString() ?? "UNKNOWN", attacker);
        Arguments["attacker"] = Player(_moment.PlayerIn(MatchRoles.Attacker));
        Arguments["defender"] = Player(_moment.PlayerIn(MatchRoles.Defender));
        Arguments["target"] = Player(_moment.PlayerIn(MatchRoles.Target));
        // Keeper gives null for an unknown side or an empty goalkeeper slot; the player in the
        // defender's role then takes the place.
        Arguments["goalkeeper"] = Player(Keeper(defender) ?? _moment.PlayerIn(MatchRoles.Defender));

        // Home minus guest: 1 to 2 gives -1, so the guests win. A draw adds no winning_team
        // argument.
        var lead = _moment.State.homeState.competitor.Score - _moment.State.guestState.competitor.Score;
        if (_moment.Step.Type == StepType.FinalWhistle && lead != 0)
        {
            Arguments["winning_team"] = Club(lead > 0 ? Side.Home : Side.Guest);
        }
    }

    private void AddIncidents()
    {
        foreach (var (index, card) in _moment.Step.Events.Where(incident => incident.RedCard is not null).Index())
        {
            Arguments[$"card_player_{index}"] = Player(card.RedCard.FpId);
        }

        foreach (var (index, injury) in _moment.Step.Events.Where(incident => incident.Injury is not null).Index())
        {
            // A single injury names its club team_name; two name theirs team_name_0 and
            // team_name_1.
            var suffix = Count(EventCase.Injury) == 1 ? "" : $"_{index}";
            Arguments[$"injury_player_{index}"] = Arguments[$"injury_player_{suffix}"] = Player(injury.Injury.FpId);
            Arguments[$"team_name{suffix}"] = Club(injury.Side);
        }
    }

    private int Count(EventCase kind) => _moment.Step.Events.Count(incident => incident.DataCase == kind);

    private string? Keeper(Side side) =>
        side == Side.UnknownSide ? null : _moment.State.GetBySide(side).lineup.GoalkeeperSlot()?.fieldPlayer?.id.oid;

    private string Club(Side side) => side == Side.UnknownSide ? "" : Colored(_moment.Snapshot.GetSnapshotBySide(side).club.name, side);

    /// <summary>
    /// A player who is not among the home club's is taken for a guest. An id that finds nobody
    /// gives plain NOT FOUND, without colour.
    /// </summary>
    private string Player(string? id) => _moment.Snapshot.FindFieldPlayer(id ?? "") is { } player
        ? Colored(player.lastName, _moment.Snapshot.clubHome.fieldPlayers.Contains(player) ? Side.Home : Side.Guest)
        : NotFound;

    /// <summary>
    /// The colour depends on whether the side is MySide, not on home or guest.
    /// </summary>
    private string Colored(string text, Side side) => side == Side.UnknownSide
        ? text.ToUpperInvariant()
        : $"[{(side == _moment.MySide ? Palette.OwnSide : Palette.Opponent).ToHex()}]{text.ToUpperInvariant()}[-]";
}
