namespace VellGames.Orvex.Conversion.Service;

/// <summary>A converter that asks the caller for the value object to fill, by id, instead of taking the client model's.</summary>
public interface IFactoryConverter<in TModel, TVo>
{
    TVo Convert(TModel model, Func<string, TVo> factory);
}
