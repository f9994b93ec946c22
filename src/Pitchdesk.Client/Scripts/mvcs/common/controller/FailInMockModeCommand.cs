using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.controller;

/// <summary>Ends its sequence while the tutorial runs on scripted data, which a reload would overwrite.</summary>
public sealed class FailInMockModeCommand : Command
{
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;

    public override void Execute()
    {
        if (TutorialModel.MockDataMode)
        {
            Fail();
        }
    }
}
