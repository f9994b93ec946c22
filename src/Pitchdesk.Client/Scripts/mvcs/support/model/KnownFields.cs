/*
 * Pairs each fact with the fixed number of its help desk field. Every read makes a new record, but
 * records compare by value, so two reads are equal. The names come from nameof, so renaming a
 * property changes its field's Name but not its Id.
 */
namespace com.brambleworks.pitchdesk.mvcs.support.model;

/// <summary>The facts about the player that go with a support request.</summary>
public static class KnownFields
{
    public static HelpDeskCustomField<string> Tournament => new(8567658981148, nameof(Tournament));

    public static HelpDeskCustomField<string> ClubName => new(8590297229724, nameof(ClubName));

    public static HelpDeskCustomField<string> Device => new(8590278544796, nameof(Device));

    public static HelpDeskCustomField<string> Language => new(8590331590044, nameof(Language));

    public static HelpDeskCustomField<string> Platform => new(8590257496860, nameof(Platform));

    public static HelpDeskCustomField<string> UserId => new(9604122855708, nameof(UserId));

    public static HelpDeskCustomField<string> AppVersion => new(9750156942748, nameof(AppVersion));

    public static HelpDeskCustomField<string> InstallSource => new(9764524156188, nameof(InstallSource));
}
