namespace Tarn.Core.Services.Exceptions;

/// <summary>Something needs the network while there is none.</summary>
public sealed class OfflineException() : Exception("we are offline");
