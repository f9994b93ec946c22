using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.impl;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.common.config;

// The models that every context shares.
public abstract partial class BaseContext
{
    private void BindFirstContextModels()
    {
        Shared.BindSingleton<IConfigurationModel, ConfigurationModel>();
        Shared.BindSingleton<IPlayerModel, PlayerModel>().Also<IModel<PlayerVO>>();
    }
}
