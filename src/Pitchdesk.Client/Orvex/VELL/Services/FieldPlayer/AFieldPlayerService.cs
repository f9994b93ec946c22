using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using Generated.Tallis;
using Generated.Tallis.Modules.Club;
using Generated.Tallis.Modules.Squad;
using Google.Protobuf;
using Orvex.VELL.Common;
using Orvex.VELL.Common.DescriptorRepository;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using VellGames.Orvex.Conversion.Service;
using SquadModelType = Generated.Tallis.Modules.Squad.ModelType;
using SquadRequest = Generated.Tallis.Modules.Squad.ClientRequestType;

namespace VELL.Services.FieldPlayer;

/// <summary>The base of the field-player services: the own squad is a pushed model, any other is requested.</summary>
public abstract class AFieldPlayerService : VellService
{
    // The most squads that the server answers in one request.
    private const int SquadsPerRequest = 20;

    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public IDescriptorRepository<Desc> ClubDescriptorRepository { get; set; } = null!;
    [Inject] public IConversionService ConversionService { get; set; } = null!;
    [Inject] public IModelUpdatePublisherProvider Publishers { get; set; } = null!;

    protected ServerModelPublisher<SquadServerModel> SquadPublisher =>
        Publishers.GetModelPublisher(ModuleType.Squad, (int)SquadModelType.Squad, SquadServerModel.Parser);

    public abstract IPromise<List<FieldPlayerVO>> LoadOwnSquad();

    /// <summary>The player's own club has the id of the account.</summary>
    public IPromise<List<FieldPlayerVO>> LoadFieldPlayers(ClubVO club) => club.id == PlayerModel.MyPlayer.id ? LoadOwnSquad() : LoadForeignClub(club);

    public virtual IPromise<List<FieldPlayerVO>> LoadForeignClub(ClubVO club)
    {
        if (ClubDescriptorRepository.GetDescriptor(club.id.ToString()) is not { } descriptor)
        {
            return Promise.Rejected<List<FieldPlayerVO>>(new KeyNotFoundException($"No descriptor of club {club.id}"));
        }

        return Send(SquadRequest.GetSquads, new GetSquadsRequest { Descriptors = { descriptor } }, GetSquadsResult.Parser)
            .Then(result => ConvertIntoModel(result.Squads.FirstOrDefault()?.FieldPlayers ?? throw new InvalidDataException("Squad empty")));
    }

    /// <summary>
    /// The players of several clubs by club id: the other clubs' in as few requests as the server answers, rather than
    /// in one each, which the gateway's send rate would spread over seconds. A club that is not known is left out.
    /// </summary>
    public IPromise<Dictionary<ObjectId, List<FieldPlayerVO>>> LoadSquads(IReadOnlyCollection<ClubVO> clubs)
    {
        var squads = new Dictionary<ObjectId, List<FieldPlayerVO>>();
        List<IPromise> loads = [];
        foreach (var club in clubs.Where(club => club.id == PlayerModel.MyPlayer.id))
        {
            loads.Add(LoadOwnSquad().Then(players => { squads[club.id] = players; }));
        }

        var others = clubs.Where(club => club.id != PlayerModel.MyPlayer.id)
            .Select(club => (club.id, Descriptor: ClubDescriptorRepository.GetDescriptor(club.id.ToString())))
            .Where(club => club.Descriptor is not null);
        foreach (var chunk in others.Chunk(SquadsPerRequest))
        {
            var request = new GetSquadsRequest { Descriptors = { chunk.Select(club => club.Descriptor) } };
            loads.Add(Send(SquadRequest.GetSquads, request, GetSquadsResult.Parser).Then(result => Promise.All(
                result.Squads.Take(chunk.Length).Select(IPromise (squad, index) =>
                    ConvertIntoModel(squad.FieldPlayers).Then(players => { squads[chunk[index].id] = players; })))));
        }

        return Promise.All(loads).Then(() => squads);
    }

    protected IPromise<List<FieldPlayerVO>> ConvertIntoModel(IEnumerable<FieldPlayerServerModel> players) =>
        ConversionService.Convert<FieldPlayerServerModel, FieldPlayerVO>(players);

    protected IPromise<T> Send<T>(SquadRequest kind, IMessage request, MessageParser<T> parser)
        where T : IMessage<T> => SendRequest(ModuleType.Squad, kind, request, parser, RequestOrigin.User);
}
