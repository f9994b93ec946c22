using com.brambleworks.pitchdesk.mvcs.draft.model;
using com.brambleworks.pitchdesk.mvcs.draft.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.draft.view.ui.renderer;

/// <summary>The player's skill slots once he is scouted; a marker stands on every slot that he lacks.</summary>
public sealed class DraftSkillsRenderer : Component, IRenderer<DraftPlayerEntryVO>, IInjectableListElement
{
    // A youth has two slots at most; the places after them are always marked.
    private const int YouthSlots = 2;

    public int requiredScoutings { get; init; } = 1;
    public required SceneObject visibleState { get; init; }
    public required SceneObject hiddenState { get; init; }
    public required SceneObject[] hiddenSkills { get; init; }
    public TweenGroup? updateAnim { get; init; }

    public DraftPlayerEntryVO? Data
    {
        get;
        set
        {
            var isUpdate = ReferenceEquals(field, value);
            field = value;
            if (value is null || !value.HasScoutingLevel(requiredScoutings))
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

            var slots = value.fieldPlayer.skillSlots.Count;
            for (var i = 0; i < hiddenSkills.Length; i++)
            {
                hiddenSkills[i].SetActive(i >= YouthSlots || slots <= i);
            }
        }
    }
}
