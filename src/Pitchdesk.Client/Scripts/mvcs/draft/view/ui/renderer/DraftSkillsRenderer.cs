using com.brambleworks.pitchdesk.mvcs.draft.model;
using com.brambleworks.pitchdesk.mvcs.draft.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.draft.view.ui.renderer;

/// <summary>The player's skill slots once he is scouted; a marker stands on every slot that he lacks.</summary>
public sealed class DraftSkillsRenderer : EntryCell<DraftPlayerEntryVO>
{
    // A youth has two slots at most; the places after them are always marked.
    private const int YouthSlots = 2;

    public int requiredScoutings { get; init; } = 1;
    public required SceneObject visibleState { get; init; }
    public required SceneObject hiddenState { get; init; }
    public required SceneObject[] hiddenSkills { get; init; }
    public TweenGroup? updateAnim { get; init; }

    protected override void Render(DraftPlayerEntryVO? entry, bool isUpdate)
    {
        if (entry is null || !entry.HasScoutingLevel(requiredScoutings))
        {
            visibleState.SetActive(false);
            hiddenState.SetActive(true);
            if (updateAnim.IsRunning())
            {
                updateAnim.Stop(atEnd: false);
            }

            return;
        }

        var wasHidden = isUpdate && hiddenState.ActiveSelf;
        visibleState.SetActive(true);
        hiddenState.SetActive(false);
        if (wasHidden)
        {
            updateAnim.Replay();
        }
        else
        {
            updateAnim.Stop(atEnd: true);
        }

        var slots = entry.fieldPlayer.skillSlots.Count;
        for (var i = 0; i < hiddenSkills.Length; i++)
        {
            hiddenSkills[i].SetActive(i >= YouthSlots || slots <= i);
        }
    }
}
