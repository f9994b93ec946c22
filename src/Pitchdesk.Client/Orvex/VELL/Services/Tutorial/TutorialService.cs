/*
 * Requests tutorial data from the server and converts the answers into view objects. The
 * configuration and the match come from one shared script promise, so whichever is asked for first
 * sends the request and the other reuses it. Preparation data is kept per sequence id in the same
 * way. The tutorial instance takes another path: loading it registers this object as listener with
 * a publisher, and pushed models are converted and put into _instance.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.api;
using Generated.Tallis;
using Generated.Tallis.Modules.Tutorial;
using Orvex.VELL.Common;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using VellGames.Orvex.Conversion.Service;
using FieldPlayerServerModel = Generated.Tallis.Modules.Squad.FieldPlayerServerModel;
using TutorialRequest = Generated.Tallis.Modules.Tutorial.ClientRequestType;

namespace VELL.Services.Tutorial;

/// <summary>The server's tutorial module. The script and each sequence's preparation are requested once, unless that fails.</summary>
public sealed class TutorialService : VellService, ITutorialService, IMessageUpdated<TutorialServerModel>
{
    private readonly PushedModelLoad<TutorialInstanceVO> _instance = new("Tutorial states");
    private readonly Dictionary<ObjectId, IPromise<PreparationValuesVO>> _prepCache = [];
    private IPromise<Script>? _script;

    [Inject] public IModelUpdatePublisherProvider Publishers { get; set; } = null!;
    [Inject] public IConversionService ConversionService { get; set; } = null!;

    public IPromise<TutorialConfigurationVO> LoadAllTutorials() => LoadScript().Then(script => script.Configuration);

    public IPromise<ScriptedMatch> LoadTutorialMatch() => LoadScript().Then(script => script.Match);

    public IPromise FinishTutorialSequence(TutorialSequenceVO sequence, IEnumerable<string> choices) => SendVoidRequest(
        ModuleType.Tutorial,
        TutorialRequest.FinishSequence,
        new FinishSequenceRequest { SequenceName = sequence.id.ToString(), Choices = { choices } },
        FinishSequenceResult.Parser,
        RequestOrigin.System);

    public IPromise<TutorialInstanceVO?> LoadTutorialInstance() => _instance.Load(() =>
        Publishers.GetModelPublisher(ModuleType.Tutorial, (int)ModelType.Tutorial, TutorialServerModel.Parser).WithListener(this).Ready());

    public IPromise<PreparationValuesVO> LoadSequencePreparationData(TutorialSequenceVO sequence)
    {
        // A pending promise matches too, so two quick calls for one sequence share a request. A
        // missing entry gives null, which fails the pattern just as a rejected promise does.
        if (_prepCache.GetValueOrDefault(sequence.id) is { State: not PromiseState.Rejected } known)
        {
            return known;
        }

        // The promise stored is the one after conversion, so a failed conversion also counts as
        // rejected and the next call asks the server again.
        var request = new PrepareSequenceRequest { SequenceName = sequence.id.ToString() };
        return _prepCache[sequence.id] =
            SendRequest(ModuleType.Tutorial, TutorialRequest.PrepareSequence, request, PrepareSequenceResult.Parser, RequestOrigin.System)
                .Then(ConvertPreparation);
    }

    public IPromise SetCustomFieldPlayer(CustomPlayerData data) => SendVoidRequest(
        ModuleType.Tutorial,
        TutorialRequest.SetCustomFieldPlayer,
        new SetCustomFieldPlayerRequest { Data = data },
        SetCustomFieldPlayerResult.Parser,
        RequestOrigin.User);

    /// <summary>
    /// Latest changes when the conversion resolves, not when the message arrives.
    /// </summary>
    public void OnMessageUpdated(TutorialServerModel model) =>
        ConversionService.Convert<TutorialServerModel, TutorialInstanceVO>(model).Done(instance => _instance.Latest = instance);

    public void OnMessageRevoked() => _instance.Revoke("TutorialServerModel got revoked");

    private IPromise<Script> LoadScript() => _script is { State: not PromiseState.Rejected } ? _script : _script = RequestScript();

    /// <summary>
    /// The match is taken from the answer as it is, while the sequences must be converted first. A
    /// failed conversion therefore rejects the match as well as the configuration.
    /// </summary>
    private IPromise<Script> RequestScript() => SendRequest(
            ModuleType.Tutorial,
            TutorialRequest.PrepareTutorialInstance,
            new PrepareTutorialInstanceRequest(),
            PrepareTutorialInstanceResult.Parser,
            RequestOrigin.User)
        .Then(result => ConversionService.Convert<Configuration, List<TutorialSequenceVO>>(result.Conf)
            .Then(sequences => new Script(result.Conf.Match, new TutorialConfigurationVO(sequences, result.StoryConfig))));

    /// <summary>
    /// Zip pairs by position, so the players must come back in the order of the map's values: keys
    /// a and b with players p and q give a to p and b to q. An empty map leaves FieldPlayers null
    /// instead of an empty dictionary.
    /// </summary>
    private IPromise<PreparationValuesVO> ConvertPreparation(PrepareSequenceResult result) =>
        Promise.All(result.Data.Values.Select(ConvertPlayer)).Then(players => new PreparationValuesVO
        {
            FieldPlayers = players.Count > 0 ? result.Data.Keys.Zip(players).ToDictionary() : null,
        });

    /// <summary>
    /// An entry that holds no field player gives a rejected promise, which fails the preparation of
    /// the whole sequence.
    /// </summary>
    private IPromise<FieldPlayerVO> ConvertPlayer(PreparationResult prepared) => prepared.FieldPlayer is { } player
        ? ConversionService.Convert<FieldPlayerServerModel, FieldPlayerVO>(player)
        : Promise.Rejected<FieldPlayerVO>(new NotSupportedException($"conversion of {prepared.DataCase} is not implemented"));

    private sealed record Script(ScriptedMatch Match, TutorialConfigurationVO Configuration);
}
