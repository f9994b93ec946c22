namespace com.brambleworks.pitchdesk.mvcs.club.view.ui.renderer;

/// <summary>What a club earns its stars for.</summary>
public enum ClubStarFactor
{
    overall,
    buildings,
    rankings,
    squad,
    talents,
}
