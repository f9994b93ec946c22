using System.Numerics;
using Generated.Tallis.Modules.Lineup;
using FieldPosition = Generated.Tallis.Types.FieldPosition;

namespace com.brambleworks.pitchdesk.mvcs.lineup.model.vo;

/// <summary>One place in a formation: where it is drawn, what is played there and whom it is linked to.</summary>
public sealed class FormationPositionVO
{
    public int formationIdx { get; set; }

    /// <summary>On the lineup screen's pitch.</summary>
    public Vector2 position { get; set; }

    /// <summary>On the live match's pitch.</summary>
    public Vector2 matchPosition { get; set; }

    public FieldPosition FieldPosition { get; set; }

    /// <summary>The neighbours with whom a player in this position can have chemistry.</summary>
    public IList<Connection> connections { get; set; } = [];

    public AttackLane lane { get; set; }

    /// <summary>Names a position that must be filled whenever this one is.</summary>
    public SlotRequirements? requirements { get; set; }
}
