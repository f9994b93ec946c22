using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.ui.renderer.util;

/// <summary>The experience that a player gained in the match.</summary>
public delegate int GetXpGain(FieldPlayerVO player);

public delegate int MaxLevelProvider();

/// <summary>How far a player was through a level before and after the match; 1 and above is a level-up.</summary>
public delegate (float From, float To) GetLevelProgress(FieldPlayerVO player);

/// <summary>When all rows start to move, and the milliseconds that a whole bar takes.</summary>
public delegate (long Start, long Duration) GetAnimationInfo();
