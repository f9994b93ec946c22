/*
 * Requests the training constants, keeps the reroll price in the configuration model and passes
 * the catalogue to the conversion service. RerollTrainingSetCommand and TrainingListMediator read
 * that price without a null check, so it has to be loaded before they run.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.training.model.VO;
using com.brambleworks.pitchdesk.mvcs.training.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;
using ProtoTraining = Generated.Tallis.Modules.Training.Training;

namespace com.brambleworks.pitchdesk.mvcs.training.controller;

/// <summary>Loads the catalogue of trainings and the price of a reroll.</summary>
public sealed class LoadTrainingConstantsCommand : Command
{
    [Inject] public ITrainingService TrainingService { get; set; } = null!;
    [Inject] public IConversionService ConversionService { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    public override void Execute() => this.Await(TrainingService.GetConstants().Then(constants =>
    {
        ConfigurationModel.TrainingConfiguration = new TrainingConfigurationVO { rerollCost = constants.RerollCost };
        // The conversion's result is returned into the chain that Await is given, not dropped.
        return ConversionService.Convert<ProtoTraining, TrainingVO>(constants.Trainings);
    }));
}
