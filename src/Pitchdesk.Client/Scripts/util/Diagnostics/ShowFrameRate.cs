using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A marker without behaviour; <see cref="FPSDisplay"/> draws the read-out.</summary>
public class ShowFrameRate : Component;
