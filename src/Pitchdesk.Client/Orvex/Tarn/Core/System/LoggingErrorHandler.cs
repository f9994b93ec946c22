using Pitchdesk.Engine;

namespace Tarn.Core.System;

/// <summary>The fall-back for when no error handler is bound: it only logs.</summary>
public sealed class LoggingErrorHandler : IErrorHandler
{
    public IErrorHandler Always(Action callBack) => this;

    public void Handle(Exception e) => Log.Exception(e);
}
