using Generated.Tallis.Modules.Squad;

namespace Pitchdesk.LocalServer;

/// <summary>Gives a new club the next skill of its best players, so that its manager has something to teach.</summary>
public sealed class StarterSkills(Backend backend) : ServerService(backend)
{
    private const int Count = 3;

    protected override void Register() => On<ClubFounded>(club => Grant(club.AccountId));

    private void Grant(string accountId)
    {
        var nextSlots = Get<Squads>().Get(accountId).FieldPlayers
            .OrderByDescending(player => player.Strength)
            .SelectMany(player => player.SkillSlots.Entries.Where(slot => !slot.Active).Take(1));
        foreach (var slot in nextSlots.Take(Count))
        {
            Get<Inventory>().Add(accountId, slot.GetItemId());
        }
    }
}
