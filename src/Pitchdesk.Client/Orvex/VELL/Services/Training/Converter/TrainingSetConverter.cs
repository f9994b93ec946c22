using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.training.model.api;
using com.brambleworks.pitchdesk.mvcs.training.model.VO;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Training;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;

namespace VELL.Services.Training.Converter;

/// <summary>Looks a set's trainings up in the catalogue and orders them by type, which gives each its index.</summary>
public sealed class TrainingSetConverter : IConverter<TrainingSet, TrainingSetVO>
{
    [Inject] public ITrainingModel TrainingModel { get; set; } = null!;

    public TrainingSetVO Convert(TrainingSet model) => new()
    {
        validUntil = model.ValidUntil.GetUnixMillis(),
        trainings =
            [.. model.TrainingIds.Select(id => TrainingModel.GetById(new ObjectId(id))).OrderBy(training => training.type)],
        trainingSetId = model.Id,
    };
}
