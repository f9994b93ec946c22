using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using Generated.Tallis.Modules.Club;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Types;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;

/// <summary>Everything about a field player that shows in 3D.</summary>
/// <param name="Seed">The seed of his id, from which everything that the server leaves open is drawn.</param>
/// <param name="LogoTint">The crest's colours; without them the kit shows the crest in its own.</param>
public sealed record PlayerLook(
    FieldPlayerPresentationData? Presentation,
    int Seed,
    FieldPosition BestPosition,
    int Stars,
    Kit? Kit,
    string Logo,
    LogoTintData? LogoTint = null);
