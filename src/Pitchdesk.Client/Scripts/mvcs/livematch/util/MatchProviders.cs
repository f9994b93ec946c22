using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using Generated.Tallis.Modules.Livematch;

namespace com.brambleworks.pitchdesk.mvcs.livematch.util;

/// <summary>Gives a live-match renderer the state of the moment.</summary>
public delegate MatchStateVO MatchStateProvider();

/// <summary>Gives a live-match renderer the side on which the own club plays.</summary>
public delegate Side UserSideProvider();
