namespace Pitchdesk.Drive;

/// <summary>The pop-ups that every new player meets, which a run shows unless it goes without them.</summary>
[Flags]
public enum PopUp
{
    None = 0,

    /// <summary>A new club's home screen opens with a player ready for his next level.</summary>
    LevelUp = 1,

    /// <summary>A new manager's first coin pack counts double for a while, which a pop-up announces.</summary>
    FirstPurchaseOffer = 2,

    /// <summary>A daily reward falls due every day and pops up at the first start of the day.</summary>
    DailyReward = 4,

    /// <summary>A new profile asks before it may notify; without, notifications count as allowed.</summary>
    NotificationPrompt = 8,

    /// <summary>A news article may open by itself.</summary>
    News = 16,

    All = LevelUp | FirstPurchaseOffer | DailyReward | NotificationPrompt | News,
}
