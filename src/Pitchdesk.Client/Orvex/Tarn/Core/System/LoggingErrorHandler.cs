using Pitchdesk.Engine;

namespace Tarn.Core.System;

/// <summary>The fall-back for when no error handler is bound: it only logs.</summary>
public sealed class LoggingErrorHandler : IErrorHandler
{
    private bool _logs = true;

    public IErrorHandler Always(Action callBack) => this;

    public IErrorHandler Unlogged()
    {
        _logs = false;
        return this;
    }

    public void Handle(Exception e)
    {
        if (_logs)
        {
            Log.Exception(e);
        }
    }
}
