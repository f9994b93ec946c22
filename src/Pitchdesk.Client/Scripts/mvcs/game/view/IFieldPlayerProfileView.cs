using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>A view that shows one player in detail.</summary>
public interface IFieldPlayerProfileView : IRenderer<FieldPlayerVO>
{
    /// <summary>Whether it offers what can only be done with the manager's own players.</summary>
    bool isMyFieldPlayerFeaturesEnabled { get; set; }

    void Init(IAssetBundleService assetBundleService, Func<FieldPlayerVO, float> getLevelProgress, int maxLevel, int maxWounds);
}
