/*
 * Feeds the trophies and the trophy constants from two server-model publishers into two load
 * holders. A load call hands its holder a function that gets the publisher, adds this service as
 * listener and returns Ready(). Updates then arrive in OnMessageUpdated, which sets the holder's
 * Latest, and revocations go to its Revoke. The gallery is converted to value objects first, the
 * constants are stored as they come.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.trophy.model.vo;
using com.brambleworks.pitchdesk.mvcs.trophy.service.api;
using Generated.Tallis;
using Generated.Tallis.Modules.Trophies;
using Orvex.VELL.Common;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using VellGames.Orvex.Conversion.Service;
using TrophiesConstants = Generated.Tallis.Modules.Trophies.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.trophy.service.impl;

/// <summary>Follows the trophies module's two models from their first load on.</summary>
public sealed class TrophyService
    : VellService, ITrophyService, IMessageUpdated<GalleryServerModel>, IMessageUpdated<TrophiesConstants>
{
    private readonly PushedModelLoad<List<TrophyBaseVO>> _gallery = new("Trophies") { Latest = [] };
    private readonly PushedModelLoad<TrophiesConstants> _constants = new("Trophy constants");

    [Inject] public IModelUpdatePublisherProvider Publishers { get; set; } = null!;
    [Inject] public IConversionService ConversionService { get; set; } = null!;

    /// <summary>
    /// The publisher is picked by module and model type alone; playerId plays no part in the
    /// choice.
    /// </summary>
    public IPromise<List<TrophyBaseVO>> LoadTrophiesByPlayerId(ObjectId playerId) =>
        _gallery.Load(() =>
            Publishers.GetModelPublisher(ModuleType.Trophies, (int)ModelType.Gallery, GalleryServerModel.Parser).WithListener(this)
                .Ready());

    public IPromise<TrophiesConstants> LoadConstants() =>
        _constants.Load(() =>
            Publishers.GetModelPublisher(ModuleType.Trophies, (int)ModelType.Constants, TrophiesConstants.Parser).WithListener(this)
                .Ready());

    /// <summary>
    /// Latest changes when the conversion's promise completes, so until then the holder keeps the
    /// list it had.
    /// </summary>
    public void OnMessageUpdated(GalleryServerModel model) =>
        ConversionService.Convert<GalleryServerModel, List<TrophyBaseVO>>(model).Done(trophies => _gallery.Latest = trophies);

    public void OnMessageUpdated(TrophiesConstants model) => _constants.Latest = model;

    /// <summary>
    /// Implemented explicitly because both interfaces declare the same parameterless method, and
    /// each model must revoke its own holder.
    /// </summary>
    void IMessageUpdated<GalleryServerModel>.OnMessageRevoked() => _gallery.Revoke("GalleryServerModel got revoked");

    void IMessageUpdated<TrophiesConstants>.OnMessageRevoked() => _constants.Revoke("Trophy ConstantsServerModel got revoked");
}
