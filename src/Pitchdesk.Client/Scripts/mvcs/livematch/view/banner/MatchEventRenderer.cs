using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.banner;

/// <summary>A goal of the event list: the ball and the scorer's name. Other events leave the row empty.</summary>
public sealed class MatchEventRenderer : Component, IRenderer<Event>, IInjectableListElement
{
    /// <summary>A player of either club of the match, by id.</summary>
    public delegate FieldPlayerVO? FieldPlayerProvider(string id);

    [Inject] public FieldPlayerProvider GetFieldPlayer { get; set; } = null!;

    public required SceneObject goalIcon { get; init; }
    public required Label text { get; init; }

    public Event? Data
    {
        get;
        set
        {
            field = value;
            SceneObject.SetActive(value?.Goal is not null);
            if (value?.Goal is { } goal)
            {
                goalIcon.SetActive(true);
                text.Text = GetFieldPlayer?.Invoke(goal.FpId)?.lastName ?? "";
            }
        }
    }
}
