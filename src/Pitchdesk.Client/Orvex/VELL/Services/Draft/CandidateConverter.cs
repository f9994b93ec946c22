/*
 * Builds detached field players for the draft and academy converters. It shares the value copying
 * with FieldPlayerConverter but passes its own lookups, which decide what such a player is linked
 * to.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Mvcs;
using VELL.Services.FieldPlayer.Converter;

namespace Orvex.VELL.Services.Draft;

/// <summary>Base of the converters whose players are in no squad yet, and therefore stay out of the field-player model.</summary>
public abstract class CandidateConverter
{
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public IInventoryItemModel ItemModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    protected FieldPlayerVO CreateFieldPlayer(FieldPlayerServerModel model)
    {
        var fieldPlayer = new FieldPlayerVO { id = model.Id };
        // Clubs become bare objects that hold just the id, and no match is looked up, so cards
        // keep a null match and an empty list of suspended matches. Items and injury icons still
        // come from the shared model and configuration.
        FieldPlayerConverter.CopyValues(
            model,
            fieldPlayer,
            FieldPlayerModel.CalculatePotentialStars,
            clubId => new ClubVO { id = clubId },
            ItemModel.GetById,
            _ => null,
            ConfigurationModel.SquadConfig.InjuryMetadata);
        return fieldPlayer;
    }
}
