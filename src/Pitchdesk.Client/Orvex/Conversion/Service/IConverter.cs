namespace VellGames.Orvex.Conversion.Service;

/// <summary>Turns a protocol message into a value object. A class may do so for several pairs of types.</summary>
public interface IConverter<in TModel, out TVo>
{
    TVo Convert(TModel model);
}
