/*
 * Keeps one side's lineup, running player values, score, stress, hand and tactics, and works out
 * from them what duels and shots need. Replay applies events to that state, and the queries read
 * whatever it holds at that moment, so events must be replayed before anything that depends on
 * them is computed. A player's index in the lineup array ties him to his formation position, his
 * chemistry links and the slots of a substitution.
 */
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Lineup;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Modules.Tactics;
using Generated.Tallis.Types;
using DeckCard = Generated.Tallis.Modules.Deck.Card;

namespace Pitchdesk.LocalServer;

/// <summary>One side's state during a match. It changes by replaying events, under the same rules as in the client.</summary>
internal sealed class MatchTeam
{
    private readonly Dictionary<string, MatchPlayer> _players;
    private readonly MatchPlayer[] _lineup;
    /// <summary>
    /// Taken from the starting lineup and kept for the match; a substitution changes who fills a
    /// slot, not where the slot is.
    /// </summary>
    private readonly Formation _formation;

    public MatchTeam(Side side, ClubSnapshot club)
    {
        Side = side;
        Club = club;
        Options = club.Tactics.SelectedOptions ?? new();
        Hand = new(club.Deck.Hand.ToDictionary(slot => slot.Key, slot => MatchCards.Find(slot.Value)!));
        _formation = Formations.Of(club.Lineup);
        _players = club.FieldPlayers.ToDictionary(player => player.Id, player => new MatchPlayer(player));
        // Slot indexes must run from 0 without gaps, because PlaceOf, Chemistry and ChangeLineup
        // use the array index as the slot index.
        _lineup = [.. club.Lineup.Slots.OrderBy(slot => slot.SlotIndex).Select(slot => _players[slot.FieldPlayerId])];
    }

    public Side Side { get; }

    public ClubSnapshot Club { get; }

    public bool IsHuman => !Club.Club.IsNpc;

    public Options Options { get; private set; }

    /// <summary>The cards not played yet, by hand slot.</summary>
    public SortedDictionary<int, DeckCard> Hand { get; }

    public int Score { get; private set; }

    public float Stress { get; private set; }

    /// <summary>
    /// Counts the other side's failed shots since its last goal, wide ones included.
    /// OpenPlay.DrawPattern turns a long run of them into extra goal tiles.
    /// </summary>
    public int SavedGoals { get; private set; }

    /// <summary>
    /// A shot reads this without using it up, so the bonus holds for later shots too.
    /// </summary>
    public int BonusGoalTiles { get; private set; }

    public IReadOnlyList<MatchPlayer> Lineup => _lineup;

    public IEnumerable<MatchPlayer> Squad => _players.Values;

    /// <summary>
    /// Goes by the place in the formation, so whoever stands in goal counts, even if he is injured
    /// or normally plays elsewhere. A lineup with nobody in goal throws.
    /// </summary>
    public MatchPlayer Goalkeeper => _lineup.First(player => GroupOf(player) == PositionGroup.Goal);

    /// <summary>
    /// The player must be in the current lineup: for anyone else the index is -1 and the lookup
    /// throws.
    /// </summary>
    public Formation.Types.Position PlaceOf(MatchPlayer player) => _formation.Positions[Array.IndexOf(_lineup, player)];

    public PositionGroup GroupOf(MatchPlayer player) => PlaceOf(player).FieldPosition.Group();

    public IEnumerable<MatchPlayer> Line(PositionGroup groups) => _lineup.Where(player => groups.HasFlag(GroupOf(player)));

    /// <summary>Draws a player of a line for a duel: from the lane if it has one, and a fit one if there is any.</summary>
    public MatchPlayer Draw(PositionGroup group, AttackLane lane, Random random)
    {
        // The key compares fitness first and the lane second, so a fit player outside the lane
        // beats an injured one inside it. The line must have at least one player.
        var best = Line(group)
            .GroupBy(player => (player.IsFit, InLane: (PlaceOf(player).Lane & lane) != 0))
            .MaxBy(tier => tier.Key)!;
        return random.Pick([.. best]);
    }

    /// <summary>What the player brings to a duel: his strength, his chemistry and the support of his line.</summary>
    public float DuelStrength(MatchPlayer player, StepSuccessConfig duel)
    {
        var rules = LiveRules.Constants;
        // In a line of four with one other player injured and the rest fresh enough, the player
        // has 2 supporters.
        var supporters = Line(GroupOf(player))
            .Count(other => other != player && !other.IsInjured && other.Freshness >= rules.CriticalFreshness);
        var own = player.StrengthAs(PlaceOf(player).FieldPosition) + Chemistry(player) * rules.ChemistryStrengthBonusPerWeight;
        return rules.GetTotalStrength(own, duel.IgnoreSupport ? 0 : supporters);
    }

    /// <summary>
    /// Adds up the weights over the whole lineup; MatchOpening compares the sums of both sides to
    /// decide who gets a skill's bonus.
    /// </summary>
    public int SkillWeight(TechSkills skill) =>
        _lineup.SelectMany(player => player.Model.ActiveSkills())
            .Sum(slot => slot.TechSkill?.Type == skill ? slot.TechSkill.Weight : 0);

    /// <summary>What the options add to the strength of a player in a line.</summary>
    public static float TacticBonus(Options options, PositionGroup group)
    {
        var tactics = LiveRules.Constants.TacticsConfig;
        var forwards = options.Mentality switch { Mentality.Offense => 1, Mentality.Defense => -1, _ => 0 };
        var line = group switch { PositionGroup.Attack => 1, PositionGroup.Defense => -1, _ => 0 };
        // The product is 1 for forwards under an offensive mentality and for defenders under a
        // defensive one, -1 for the opposite pairs, and 0 for midfield and goal. Effort applies to
        // all lines alike.
        return Exertion(options) * tactics.Effort.StrengthInc + forwards * line * tactics.Mentality.StrengthInc;
    }

    /// <summary>The effort as 1, 0 or -1.</summary>
    public static int Exertion(Options options) => options.Effort switch { Effort.High => 1, Effort.Low => -1, _ => 0 };

    /// <summary>
    /// Call this on the team whose player the event names, since an unknown id throws. The opponent
    /// is needed because goals and failed shots change the other side's SavedGoals. Events without
    /// a case here leave the state as it is.
    /// </summary>
    public void Replay(Event ev, MatchTeam opponent)
    {
        switch (ev.DataCase)
        {
            case Event.DataOneofCase.StrengthChange:
                _players[ev.StrengthChange.FpId].Strength += ev.StrengthChange.Delta;
                break;
            case Event.DataOneofCase.FreshnessChange:
                // Added without a check; the limits were applied when MatchEvents built the event.
                _players[ev.FreshnessChange.FpId].Freshness += ev.FreshnessChange.Value;
                break;
            case Event.DataOneofCase.StressChange:
                Stress += ev.StressChange.Value;
                break;
            case Event.DataOneofCase.Injury:
                _players[ev.Injury.FpId].IsInjured = true;
                break;
            case Event.DataOneofCase.RedCard:
                _players[ev.RedCard.FpId].IsBanned = true;
                break;
            case Event.DataOneofCase.Goal:
                Score += ev.Goal.Points;
                opponent.SavedGoals = 0;
                break;
            case Event.DataOneofCase.GoalShotFailed:
                opponent.SavedGoals++;
                break;
            case Event.DataOneofCase.BonusGoalTilesAdded:
                BonusGoalTiles += ev.BonusGoalTilesAdded.Value;
                break;
            case Event.DataOneofCase.CardPlayed:
                Hand.Remove(ev.CardPlayed.HandIdx);
                break;
            case Event.DataOneofCase.ChangeLineup:
                // The incoming player overwrites the outgoing one in the same slot, so the removed
                // entries need no handling. The outgoing player keeps his running values in the
                // squad.
                foreach (var slot in ev.ChangeLineup.Changes.Added)
                {
                    _lineup[slot.SlotIdx] = _players[slot.FpId];
                }

                break;
            case Event.DataOneofCase.TacticsChanged:
                ChangeTactics(ev.TacticsChanged);
                break;
        }
    }

    private void ChangeTactics(TacticsChangedEvent change)
    {
        // Without this flag only the options are stored. The opening relies on that, as it sends
        // the stress and strength effects as separate events and they would otherwise count twice.
        if (change.ApplyEffectsLocally)
        {
            // Only the difference from the old options is applied: going from low to high effort
            // adds 2 times StressInc. Options must therefore be replaced last.
            Stress += (Exertion(change.Options) - Exertion(Options)) * LiveRules.Constants.TacticsConfig.Effort.StressInc;
            foreach (var player in _lineup.Where(player => !player.IsInjured))
            {
                player.Strength += TacticBonus(change.Options, GroupOf(player)) - TacticBonus(Options, GroupOf(player));
            }
        }

        Options = change.Options;
    }

    // A link counts when both ends have the chemistry that faces the other, and then with the smaller weight.
    private int Chemistry(MatchPlayer player) => PlaceOf(player).Connections.Sum(link =>
    {
        var facing = link.Chemistry == ChemistryTypes.Left ? ChemistryTypes.Right : ChemistryTypes.Left;
        // Weights of 3 and 1 give 1; if one end lacks the matching chemistry its weight is 0.
        return Math.Min(ChemistryWeight(player, link.Chemistry), ChemistryWeight(_lineup[link.SlotIdx], facing));
    });

    /// <summary>
    /// If several active slots have chemistry on this side, the last one counts and the others are
    /// ignored.
    /// </summary>
    private static int ChemistryWeight(MatchPlayer player, ChemistryTypes side) =>
        player.Model.ActiveSkills().LastOrDefault(slot => slot.Chemistry?.Type == side)?.Chemistry.Weight ?? 0;
}
