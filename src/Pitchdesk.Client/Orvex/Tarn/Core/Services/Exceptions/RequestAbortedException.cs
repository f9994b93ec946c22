namespace Tarn.Core.Services.Exceptions;

/// <summary>The client closed the connection before the request was answered.</summary>
public class RequestAbortedException() : Exception("request has been aborted");
