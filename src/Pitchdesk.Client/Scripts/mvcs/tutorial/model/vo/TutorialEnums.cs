namespace com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;

/// <summary>How a sequence starts. In a query by context, <see cref="Any"/> stands for every mode.</summary>
public enum TutorialStartMode
{
    Any,
    Auto,
    Manual,
    Preview,
}

public enum TutorialPreviewMode
{
    None,
    Subscreen,
    Compact,
}

/// <summary>The keys of the sequence validators.</summary>
public enum TutorialSequenceCondition
{
    none = 0,
    lineupAvaileble = 1,
    nextMatchAvaileble = 2,
    buildingUpgradePossible = 9,
    friendlyMatchAvaileble = 11,
    transfersAvaileble = 12,
}

/// <summary>Whether the hole in the cover is placed once or follows its target.</summary>
public enum UICoverRefreshMode
{
    OnStart,
    OnUpdate,
}

public enum PointerTargetPivot
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
    CenterLeft,
    CenterRight,
}
