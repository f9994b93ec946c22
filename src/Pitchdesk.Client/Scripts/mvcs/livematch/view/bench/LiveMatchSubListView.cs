using com.brambleworks.pitchdesk.mvcs.game.view;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.bench;

/// <summary>The own players on the pitch, from whom the one to go off is chosen.</summary>
public sealed class LiveMatchSubListView : FieldPlayerListView;
