namespace Pitchdesk.Drive;

/// <summary>A driven run went wrong; the message says where and why.</summary>
public sealed class DriveException(string message, Exception? cause = null) : Exception(message, cause);
