using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.lineup.model.vo;

/// <summary>Which player of a club stands in which position of its formation. The lineup has its club's id.</summary>
public sealed class LineupVO : BaseVO
{
    public ClubVO club { get; set; } = null!;

    /// <summary>One for each position of the formation, in the same order.</summary>
    public LineupSlotVO[] slots { get; set; } = [];

    public FormationVO formation { get; set; } = null!;

    public bool isSnapshot { get; set; }

    /// <summary>The cache of <see cref="LineupUtil"/>; every edit and every new copy from the server empties it.</summary>
    public float? strength { get; set; }

    /// <summary>Whether it has edits that the server has not been sent.</summary>
    public bool Dirty { get; set; }

    public override long? updateTimeStamp
    {
        get => base.updateTimeStamp;
        set
        {
            base.updateTimeStamp = value;
            strength = null;
        }
    }

    /// <summary>The number of slots that hold a player.</summary>
    public int Count => slots.Count(slot => slot.fieldPlayer is not null);

    /// <summary>A copy with slots of its own. Each player in it is given the position of his slot.</summary>
    /// <param name="fieldPlayers">When given, the players are taken from here by their ids.</param>
    public LineupVO Clone(bool cloneFieldPlayers, List<FieldPlayerVO>? fieldPlayers = null)
    {
        return new LineupVO { id = id, club = club, slots = [.. slots.Select(CloneSlot)], formation = formation, isSnapshot = isSnapshot };

        LineupSlotVO CloneSlot(LineupSlotVO source, int index)
        {
            var slot = new LineupSlotVO
            {
                id = $"CloneOf{source.id}",
                updateTimeStamp = source.updateTimeStamp,
                formationSlot = source.formationSlot,
                SlotIndex = index,
            };
            slot.Place(source.fieldPlayer is { } player ? Resolve(player) : null);
            return slot;
        }

        FieldPlayerVO Resolve(FieldPlayerVO player)
        {
            if (fieldPlayers is null)
            {
                return cloneFieldPlayers ? player.Clone() : player;
            }

            return fieldPlayers.Find(player.Equals) ?? throw new ArgumentException("player could not be resolved from given data");
        }
    }

    /// <summary>Afterwards both lineups share their slots.</summary>
    public void CopyTo(LineupVO? other) => other?.CopyFrom(this);

    /// <inheritdoc cref="CopyTo"/>
    public void CopyFrom(LineupVO? other)
    {
        if (other is not null)
        {
            (club, slots, formation) = (other.club, other.slots, other.formation);
        }
    }
}
