using com.brambleworks.pitchdesk.mvcs.trophy.model.vo;
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.trophy.view;

/// <summary>Picks the trophies of a shelf from those of its category; by itself it keeps them all.</summary>
public class TrophyFilterBase : Component
{
    public virtual bool IsValid(TrophyBaseVO? trophy) => true;
}

/// <summary>Keeps the trophies of one cup.</summary>
public sealed class TrophyCabinetCupTypeFilter : TrophyFilterBase
{
    public CupType tournamentType { get; init; }

    public override bool IsValid(TrophyBaseVO? trophy) => trophy is TournamentTrophyVO cup && cup.tournamentType == tournamentType;
}
