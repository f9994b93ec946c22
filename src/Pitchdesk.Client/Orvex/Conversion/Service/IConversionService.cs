using Pitchdesk.Mvcs;

namespace VellGames.Orvex.Conversion.Service;

/// <summary>Converts with the registered converter of a pair of types. A failure is logged and rejects the promise.</summary>
public interface IConversionService
{
    IPromise<TVo> ConvertWithFactory<TModel, TVo>(TModel model, Func<string, TVo> factory);

    IPromise<List<TVo>> ConvertWithFactory<TModel, TVo>(
        IEnumerable<TModel> models, Func<string, TVo> factory, bool ignoreNulls = false);

    /// <summary>A new, injected converter; throws when the pair is not registered.</summary>
    IConverter<TModel, TVo> GetConverter<TModel, TVo>();

    /// <inheritdoc cref="GetConverter"/>
    IFactoryConverter<TModel, TVo> GetFactoryConverter<TModel, TVo>();

    IPromise<TVo> Convert<TModel, TVo>(TModel model);

    IPromise<List<TVo>> Convert<TModel, TVo>(IEnumerable<TModel> models, bool ignoreNulls = false);
}
