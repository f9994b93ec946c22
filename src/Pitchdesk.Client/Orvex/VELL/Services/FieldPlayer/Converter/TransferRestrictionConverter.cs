/*
 * Looks up the player by id in the shared field-player model and changes only his restriction, so
 * his other values stay as they were.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using Generated.Tallis.Modules.Transfer;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;

namespace VELL.Services.FieldPlayer.Converter;

/// <summary>Writes a transfer restriction into the player whom it names.</summary>
public sealed class TransferRestrictionConverter : IConverter<TransferRestriction, FieldPlayerVO>
{
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;

    public FieldPlayerVO Convert(TransferRestriction model)
    {
        var fieldPlayer = FieldPlayerModel.GetById(new ObjectId(model.FieldPlayerId));
        // Holds the end of the restriction in Unix milliseconds; FieldPlayerService sets it to 0
        // when the restrictions are revoked.
        fieldPlayer.transferRestriction = model.ValidUntil.GetUnixMillis();
        return fieldPlayer;
    }
}
