namespace com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;

/// <summary>A point on the control at a scene path.</summary>
public sealed record PointerTargetVO(string path, PointerTargetPivot pivot = PointerTargetPivot.Center);
