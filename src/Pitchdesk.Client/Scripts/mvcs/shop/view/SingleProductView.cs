using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.shop.view;

/// <summary>A tile that sells one product of the catalogue, named in the template; it hides while that is not on sale.</summary>
public sealed class SingleProductView : View
{
    private Action<ProductVO?>? _buy;

    public required string productId { get; init; }

    public required Button buyButton { get; init; }

    public ProductVO? Product { get; private set; }

    public void Init(Action<ProductVO?> buyCallback)
    {
        if (_buy is null)
        {
            _buy = buyCallback;
            buyButton.OnClick.Add(() => _buy(Product));
        }
    }

    public void SetData(ProductVO? product)
    {
        Product = product;
        if (product is null)
        {
            Hide();
            return;
        }

        SceneObject.SetActive(true);
        GetComponentsInChildren<IRenderer<ProductVO>>(includeInactive: true).ForEach(renderer => renderer.Data = product);
    }

    public void Hide() => SceneObject.SetActive(false);
}
