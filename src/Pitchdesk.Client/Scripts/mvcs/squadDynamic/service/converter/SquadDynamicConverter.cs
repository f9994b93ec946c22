/*
 * Convert takes the club's entry from the model, stamps it with the game time and has CopyValues
 * write the message into it. It returns that same entry, not a fresh object.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.model.api;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.SquadDynamics;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.squadDynamic.service.converter;

/// <summary>Writes pushed squad dynamics into the model's entry of their club.</summary>
public sealed class SquadDynamicConverter : IConverter<SquadDynamicsServerModel, SquadDynamicVO>
{
    [Inject] public ISquadDynamicModel SquadDynamicModel { get; set; } = null!;

    /// <summary>Factors that the message does not mention stay as they are.</summary>
    public static void CopyValues(SquadDynamicsServerModel model, SquadDynamicVO dynamics)
    {
        // Holds the total to its range: 1.3 becomes 1 and -0.2 becomes 0.
        dynamics.totalSquadDynamicsValue = Math.Clamp(model.Value, 0, 1);
        foreach (var (number, factor) in model.Factors)
        {
            var key = (Field)number;
            // Does nothing if the factor is there already, so its object and sortingId survive and
            // the next lines change just argument and value.
            dynamics.properties.TryAdd(key, new SquadDynamicPropertyVO { key = key });
            dynamics.properties[key].argument = factor.Argument;
            dynamics.properties[key].value = Math.Clamp(factor.Value, 0, 1);
        }
    }

    public SquadDynamicVO Convert(SquadDynamicsServerModel model)
    {
        var dynamics = SquadDynamicModel.GetByClubId(new ObjectId(model.AccountId));
        // This stamp is what keeps LoadSquadDynamicsCommand from asking again.
        dynamics.updateTimeStamp = GameTimer.Now;
        CopyValues(model, dynamics);
        return dynamics;
    }
}
