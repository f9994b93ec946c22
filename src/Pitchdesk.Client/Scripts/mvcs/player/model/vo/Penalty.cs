namespace com.brambleworks.pitchdesk.mvcs.player.model.vo;

/// <summary>Bars an account from one feature, for a time or for good.</summary>
public sealed class Penalty
{
    public enum Features
    {
        Unknown,
        UserSupport,
        GameLogin,
        ClubRename,
    }

    public long? blockedUntil { get; init; }

    public Features feature { get; init; }

    public bool IsPermanent => blockedUntil is null;
}
