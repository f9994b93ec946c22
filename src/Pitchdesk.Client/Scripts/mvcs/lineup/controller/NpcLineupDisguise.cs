using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.lineup.controller;

/// <summary>
/// Makes a computer club's lineup look like one from an earlier match: a few other faces, a few injuries.
/// One club always gets the same ones.
/// </summary>
public sealed class NpcLineupDisguise(ClubSnapshotVO snapshot, LineupVO lineup)
{
    private const int ReplacedPlayers = 2;
    private const int InjuredOnBench = 2;
    private const int InjuryThreshold = 50;
    private const long InjuryAge = 1000;

    private readonly Random _random = new(snapshot.club.id.GetSeed());

    /// <summary>The players of the lineup who are to be replaced.</summary>
    public List<FieldPlayerVO> PickPlayers()
    {
        var players = LineupUtil.GetFieldPlayers(lineup.slots);
        players.Shuffle(_random);
        return [.. players.Take(ReplacedPlayers)];
    }

    /// <param name="replacements">Each takes the slot of the player whose id he has.</param>
    public LineupVO Apply(List<FieldPlayerVO> replacements)
    {
        foreach (var (slot, player) in lineup.slots.Occupied())
        {
            if (player.updateTimeStamp is null)
            {
                slot.fieldPlayer = null;
            }
            else if (replacements.Find(player.Equals) is { } replacement)
            {
                slot.Place(replacement);
                if (_random.Next(100) > InjuryThreshold)
                {
                    Injure(replacement);
                }
            }
        }

        var bench = snapshot.fieldPlayers.Except(LineupUtil.GetFieldPlayers(lineup.slots)).ToList();
        bench.Shuffle(_random);
        bench.Take(InjuredOnBench).ToList().ForEach(Injure);
        snapshot.fieldPlayers.AddRange(replacements);
        return lineup;
    }

    private static void Injure(FieldPlayerVO player) =>
        player.injury = new InjuryVO { injuryType = "unknown", startTime = GameTimer.Now - InjuryAge, endTime = long.MaxValue };
}
