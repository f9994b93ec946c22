/*
 * Registers the game's own models and services in the Shared scope, where they are asked for by
 * interface; only StartupMessageValidator is registered as a ready object under its own type.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.deeplinking.service;
using com.brambleworks.pitchdesk.mvcs.ingameNews.model;
using com.brambleworks.pitchdesk.mvcs.login.service.api;
using com.brambleworks.pitchdesk.mvcs.login.service.impl;
using com.brambleworks.pitchdesk.mvcs.rumors.model.vo;
using com.brambleworks.pitchdesk.mvcs.rumors.service;
using com.brambleworks.pitchdesk.mvcs.rumors.service.api;
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.service.api;
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.service.impl;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.config;

// The models and services that only the running game needs.
public sealed partial class GameContext
{
    private void BindModels()
    {
        // The plain BaseModel is enough for news and rumors, and the two value types keep them
        // apart as separate bindings.
        Shared.BindSingleton<IModel<IngameNewsVO>, BaseModel<IngameNewsVO>>();
        Shared.BindSingleton<IModel<RumorVO>, BaseModel<RumorVO>>();
    }

    private void BindServices()
    {
        // Taken from the context view as an instance, so it is bound as a value instead of by type
        // like the services below.
        Shared.BindValue(ContextView.Sibling<StartupMessageValidator>());
        Shared.BindSingleton<IAuthProvider, CloudAuthProvider>();
        Shared.BindSingleton<IRemoteStorage, CloudRemoteStorage>();
        Shared.BindSingleton<ITrainingsCampService, TrainingsCampService>();
        Shared.BindSingleton<IRumorService, RumorServiceWrapper>();
    }
}
