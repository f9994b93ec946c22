/*
 * Offers typed conversions on top of the injection binder, which holds the pairs that
 * RegisterConverters binds in the constructor. The promise methods fetch a converter and run it at
 * once inside Attempt, so the promise they return is already settled. GetConverter and
 * GetFactoryConverter bypass Attempt and throw to the caller.
 */
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace VellGames.Orvex.Conversion.Service;

/// <summary>Binds the table of converters when it is made, and converts with a fresh converter for each call.</summary>
public sealed partial class ConversionService : IConversionService
{
    private readonly IInjectionBinder _injectionBinder;

    public ConversionService(IInjectionBinder injectionBinder)
    {
        _injectionBinder = injectionBinder;
        RegisterConverters();
    }

    public IPromise<TVo> ConvertWithFactory<TModel, TVo>(TModel model, Func<string, TVo> factory) =>
        Attempt(() => GetFactoryConverter<TModel, TVo>().Convert(model, factory));

    public IPromise<List<TVo>> ConvertWithFactory<TModel, TVo>(
        IEnumerable<TModel> models, Func<string, TVo> factory, bool ignoreNulls = false) =>
        Attempt(() =>
        {
            // Fetched once and used for the whole sequence, so an unregistered pair fails even
            // when models is empty.
            var converter = GetFactoryConverter<TModel, TVo>();
            return Collect(models.Select(model => converter.Convert(model, factory)), ignoreNulls);
        });

    public IConverter<TModel, TVo> GetConverter<TModel, TVo>() => _injectionBinder.Get<IConverter<TModel, TVo>>();

    public IFactoryConverter<TModel, TVo> GetFactoryConverter<TModel, TVo>() => _injectionBinder.Get<IFactoryConverter<TModel, TVo>>();

    public IPromise<TVo> Convert<TModel, TVo>(TModel model) => Attempt(() => GetConverter<TModel, TVo>().Convert(model));

    public IPromise<List<TVo>> Convert<TModel, TVo>(IEnumerable<TModel> models, bool ignoreNulls = false) =>
        Attempt(() => Collect(models.Select(GetConverter<TModel, TVo>().Convert), ignoreNulls));

    public void BindConverter<TModel, TVo, TConverter>()
        where TConverter : class, IConverter<TModel, TVo> => _injectionBinder.BindTransient<IConverter<TModel, TVo>, TConverter>();

    public void BindFactoryConverter<TModel, TVo, TConverter>()
        where TConverter : class, IFactoryConverter<TModel, TVo> =>
        _injectionBinder.BindTransient<IFactoryConverter<TModel, TVo>, TConverter>();

    /// <summary>
    /// Builds the list eagerly, so a converter's exception is thrown inside Attempt, and one bad
    /// model rejects the whole list. From a, null, b it keeps two values with ignoreNulls and all
    /// three without.
    /// </summary>
    private static List<TVo> Collect<TVo>(IEnumerable<TVo> values, bool ignoreNulls) =>
        [.. values.Where(value => value is not null || !ignoreNulls)];

    private static IPromise<T> Attempt<T>(Func<T> convert)
    {
        try
        {
            return Promise.Resolved(convert());
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return Promise.Rejected<T>(error);
        }
    }
}
