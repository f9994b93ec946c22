namespace com.brambleworks.pitchdesk.mvcs.inventory.model.enums;

/// <summary>The kinds of pack. The names are the server's pack definition ids.</summary>
public enum BoosterPackType
{
    none,
    basic_pack,
    elite_pack,
}
