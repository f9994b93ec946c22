namespace Generated.Tallis.Modules.Livematch;

// The client unfolds a shoot-out into these events and numbers them from 0: ShotIdx among the shots of one side,
// GlobalShotIdx among all. The numbers stay out of the wire form, copies and equality.

public partial class GoalEvent
{
    public int ShotIdx { get; set; }

    public int GlobalShotIdx { get; set; }
}

public partial class GoalAttemptEvent
{
    public int ShotIdx { get; set; }

    public int GlobalShotIdx { get; set; }
}

public partial class GoalShotFailedEvent
{
    public int ShotIdx { get; set; }

    public int GlobalShotIdx { get; set; }
}
