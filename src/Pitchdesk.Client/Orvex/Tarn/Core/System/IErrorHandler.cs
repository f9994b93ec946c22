namespace Tarn.Core.System;

/// <summary>Where the networking core reports errors.</summary>
public interface IErrorHandler
{
    IErrorHandler Always(Action callBack);

    /// <summary>
    /// Still reacts to what it knows, but logs nothing of the rest: for an error that reaches its requester too, whose
    /// own handler logs it, so that one refusal makes one line.
    /// </summary>
    IErrorHandler Unlogged() => this;

    void Handle(Exception e);
}
