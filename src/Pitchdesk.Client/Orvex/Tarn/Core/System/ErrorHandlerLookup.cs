using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace Tarn.Core.System;

/// <summary>Finds the error handler that is bound under the name of a reporting class.</summary>
public static class ErrorHandlerLookup
{
    public static IErrorHandler GetErrorHandler<TReporter>(this IInjectionBinder binder)
    {
        try
        {
            return binder.Get<IErrorHandler>(typeof(TReporter));
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return new LoggingErrorHandler();
        }
    }
}
