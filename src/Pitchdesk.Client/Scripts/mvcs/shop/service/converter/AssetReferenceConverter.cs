using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using Generated.Tallis.Types;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.shop.service.converter;

/// <summary>Converts a reference only if it is of the kind, localised or not, that T stands for.</summary>
public sealed class AssetReferenceConverter<T> : IConverter<AssetReference?, T?>
    where T : AbstractAssetReferenceVO, new()
{
    public T? Convert(AssetReference? model)
    {
        if (model is null)
        {
            return null;
        }

        var vo = new T
        {
            assetBundleVersion = model.Version,
            assetBundleName = model.AssetBundleName,
            resourceName = model.ResourceName,
        };
        var fits = model.Localized ? vo is LocalizedAssetReferenceVO : vo is UnlocalizedAssetReferenceVO;
        return fits ? vo : null;
    }
}
