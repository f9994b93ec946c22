namespace com.brambleworks.pitchdesk.mvcs.tournament.model.vo;

/// <summary>A phase of a cup, whose value is the number of clubs that play it. The server names phases by these names.</summary>
public enum TournamentPhase
{
    none = 0,
    winner = 1,
    final2 = 2,
    final4 = 4,
    final8 = 8,
    final16 = 16,
    final32 = 32,
    knockout = winner | final2 | final4 | final8 | final16 | final32,
}
