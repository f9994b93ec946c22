using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.editClub.view;

/// <summary>Marks a choice of the club set-up with the item that it requires.</summary>
public sealed class ItemLocker : Component
{
    public string requiredItem { get; set; } = "";
}
