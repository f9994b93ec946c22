/*
 * Turns a squad into eight factors, each a count divided by a target and capped at 1, and takes
 * their plain mean as the overall value. Nothing is stored; the result depends only on the squad
 * passed in and the player constants.
 */
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Modules.SquadDynamics;

namespace Pitchdesk.LocalServer;

/// <summary>Rates how well a squad works together: each aspect is a count measured against what a good squad has.</summary>
public static class SquadDynamicsRules
{
    public static SquadDynamicsServerModel Rate(SquadServerModel squad)
    {
        var players = squad.FieldPlayers;
        Factor Count(Func<FieldPlayerServerModel, bool> test, int wanted) => Measure(players.Count(test), wanted);

        // Counts positions, not players: a position is contested when it is the best one of at
        // least two. Six such positions out of ten give 0.6.
        var contested = players.CountBy(player => player.BestPosition).Count(position => position.Value >= 2);
        // DefaultIfEmpty supplies a zero, since Average would throw for a squad without players.
        var morale = players.Select(player => player.Moral).DefaultIfEmpty().Average();
        var dynamics = new SquadDynamicsServerModel
        {
            AccountId = squad.AccountId,
            Factors =
            {
                [(int)Field.Leaders] = Count(player => player.Has(Traits.Leader), 4),
                [(int)Field.Teamplayers] = Count(player => player.Has(Traits.Teamplayer), 5),
                [(int)Field.Happy] = Count(player => player.Has(Traits.Happy), 5),
                [(int)Field.Professionals] = Count(player => player.Has(Traits.Professional), 5),
                [(int)Field.Competition] = Measure(contested, Positions.All.Count),
                [(int)Field.Young] = Count(player => player.Age <= 21, 7),
                [(int)Field.Veterans] = Count(player => player.Age >= 30, 5),
                [(int)Field.Morale] = Measure((int)Math.Round(morale), (int)PlayerRules.MaxCondition),
            },
        };
        dynamics.Value = dynamics.Factors.Values.Average(factor => factor.Value);
        return dynamics;
    }

    /// <summary>
    /// The cast avoids integer division: 3 of 4 gives 0.75, and 6 of 4 is capped at 1 while
    /// Argument still reports 6.
    /// </summary>
    private static Factor Measure(int count, int wanted) => new() { Argument = count, Value = Math.Min(1, (float)count / wanted) };
}
