namespace com.brambleworks.pitchdesk.util;

/// <summary>A colour as three whole numbers, between which distances are measured.</summary>
public readonly record struct LabColor(int L, int A, int B);
