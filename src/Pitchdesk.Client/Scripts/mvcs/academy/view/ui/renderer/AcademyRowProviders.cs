using mvcs.academy.model;

namespace mvcs.academy.view.ui.renderer;

/// <summary>Whether a youth has grown too old to be trained or signed.</summary>
public delegate bool HasMaxAgeProvider(AcademyPlayerEntryVO entry);

/// <summary>How far scouting has come towards signing: 1 and above may sign.</summary>
public delegate float ProgressionProvider(AcademyPlayerEntryVO entry);
