namespace VellGames.Orvex.Conversion.Service;

/// <summary>A base for converters of a single pair of types.</summary>
public abstract class AConverter<TModel, TVo> : IConverter<TModel, TVo>
{
    public abstract TVo Convert(TModel model);
}
