/*
 * Both requests declare news that may be null, so their overlays have to allow for none; they
 * differ in the template.
 */
using com.brambleworks.pitchdesk.mvcs.ingameNews.model;

namespace com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;

public sealed class InGameNewsOverlayParameter() : OverlayParameter<IngameNewsVO?>("InGameNewsOverlay");

public sealed class NewspaperOverlayParameter() : OverlayParameter<IngameNewsVO?>("NewspaperOverlay");
