using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A marker without behaviour; the read-out itself is the frame-time display.</summary>
public class ShowFrameRate : Component;
