using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview;

/// <summary>The root of the character preview, a scene of its own that no screen of the game leads to.</summary>
public sealed class CharacterPreviewBootstrap : ContextView
{
    public const string SceneName = "characterPreview";

    protected override void OnCreate() => StartContext<CharacterPreviewContext>();
}
