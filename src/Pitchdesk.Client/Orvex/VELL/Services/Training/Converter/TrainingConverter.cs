/*
 * Copies one server training into the TrainingVO that the training model holds for its id, and
 * links it to its inventory items. TrainingSetConverter looks up trainings in the same model, so
 * its sets are built from what is written here.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.training.model.api;
using com.brambleworks.pitchdesk.mvcs.training.model.VO;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;
using ProtoTraining = Generated.Tallis.Modules.Training.Training;

namespace VELL.Services.Training.Converter;

/// <summary>Fills the catalogue's training in place.</summary>
public sealed class TrainingConverter : IConverter<ProtoTraining, TrainingVO>
{
    [Inject] public ITrainingModel TrainingModel { get; set; } = null!;
    [Inject] public IInventoryItemModel InventoryItemModel { get; set; } = null!;

    public TrainingVO Convert(ProtoTraining model)
    {
        var training = TrainingModel.GetById(new ObjectId(model.Id));
        // Replaces the item list as a whole, in the order of the ids. A training without ids gets
        // an empty list.
        training.items = [.. model.ItemIds.Select(id => InventoryItemModel.GetById(new ObjectId(id)))];
        // TrainingSetConverter sorts by this value, so trainings must be filled before a set that
        // contains them is converted.
        training.type = model.Type;
        training.locaKey = model.LocaKey;
        training.formChange = model.FormChange;
        training.freshnessChange = model.FreshnessChange;
        training.moraleChange = model.MoraleChange;
        training.relativeXpChange = model.RelativeXpChange;
        training.absoluteXpChange = model.AbsoluteXpChange;

        // Only what has been stamped counts as loaded; the experience marks measure against the whole catalogue.
        training.updateTimeStamp = GameTimer.Now;
        // Hands back the catalogue's own object, not a copy, so a later change to it shows up
        // there.
        return training;
    }
}
