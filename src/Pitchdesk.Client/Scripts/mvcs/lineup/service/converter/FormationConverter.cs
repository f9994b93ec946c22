/*
 * Copies a formation from the server into the record that the formation model has for its id.
 * Existing position objects are kept as long as their number is unchanged, and their values are
 * then overwritten one by one in the server's order.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Lineup;
using Generated.Tallis.Types;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.lineup.service.converter;

/// <summary>Fills the formation model's record of a formation.</summary>
public sealed class FormationConverter : IConverter<Formation, FormationVO>
{
    [Inject] public IModel<FormationVO> FormationModel { get; set; } = null!;

    public FormationVO Convert(Formation model)
    {
        var formation = FormationModel.GetById(new ObjectId(model.Id));
        formation.updateTimeStamp = GameTimer.Now;

        // Loaded lineups point at these very positions, so constants that arrive again refill them in place.
        if (formation.positions.Length != model.Positions.Count)
        {
            // With 11 positions held and 11 arriving this is skipped and the objects stay. With
            // none held, 11 are created with formationIdx 0 to 10. Slots made before a change of
            // number keep the former objects.
            formation.positions = [.. model.Positions.Select((_, index) => new FormationPositionVO { formationIdx = index })];
        }

        // Pairs by order; both sides have the same length by now, so Zip leaves none out.
        foreach (var (target, source) in formation.positions.Zip(model.Positions))
        {
            // A position without a location is put at (0, 0).
            target.position = source.Location?.ToVector2() ?? default;
            target.matchPosition = source.MatchLocation?.ToVector2() ?? default;
            target.FieldPosition = source.FieldPosition;
            target.connections = source.Connections;
            target.requirements = source.SlotRequirements;
            target.lane = source.Lane;
        }

        return formation;
    }
}
