using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.injury.view;

/// <summary>A view that shows how many of the given players are injured.</summary>
public interface IInjuryList
{
    void Render(List<FieldPlayerVO>? players);
}
