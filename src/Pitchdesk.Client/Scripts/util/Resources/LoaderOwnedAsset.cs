using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>An asset that is cleaned up as soon as the last <see cref="ResourceLoader"/> lets go of it.</summary>
public abstract class LoaderOwnedAsset : Asset;
