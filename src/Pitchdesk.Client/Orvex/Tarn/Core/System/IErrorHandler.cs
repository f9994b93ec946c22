namespace Tarn.Core.System;

/// <summary>Where the networking core reports errors.</summary>
public interface IErrorHandler
{
    IErrorHandler Always(Action callBack);

    void Handle(Exception e);
}
