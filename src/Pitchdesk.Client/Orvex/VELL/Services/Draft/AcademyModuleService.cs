using Generated.Tallis;
using Google.Protobuf;
using Pitchdesk.Mvcs;
using Vell.Common.Service.Impl;
using VellGames.Orvex.Conversion.Service;
using AcademyRequest = Generated.Tallis.Modules.Academy.ClientRequestType;

namespace Orvex.VELL.Services.Draft;

/// <summary>Base of the draft's and the academy's services, which share one server module.</summary>
public abstract class AcademyModuleService : VellService
{
    [Inject] public IConversionService ConversionService { get; set; } = null!;

    protected IPromise<T> Send<T>(AcademyRequest kind, IMessage request, MessageParser<T> parser)
        where T : IMessage<T> => SendRequest(ModuleType.Academy, kind, request, parser, RequestOrigin.User);
}
