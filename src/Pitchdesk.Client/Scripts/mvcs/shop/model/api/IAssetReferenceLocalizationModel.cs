using com.brambleworks.pitchdesk.mvcs.shop.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.api;

/// <summary>Resolves references to artwork for the manager's language.</summary>
public interface IAssetReferenceLocalizationModel
{
    AssetReferenceVO? GetLocalized(LocalizedAssetReferenceVO? lar, UnlocalizedAssetReferenceVO? uar);
}
