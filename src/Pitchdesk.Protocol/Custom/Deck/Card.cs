namespace Generated.Tallis.Modules.Deck;

public partial class Card : IComparable<Card>
{
    /// <summary>The stress that playing the card puts on the own side.</summary>
    public float UserStress() =>
        Effects.Where(effect => effect.Target == Target.User).Sum(effect => effect.StressChange?.Value ?? 0);

    /// <summary>Lighter cards first, then cheaper ones, then by id.</summary>
    public int CompareTo(Card? other)
    {
        if (other is null)
        {
            return 1;
        }

        var order = (Weight, Cost).CompareTo((other.Weight, other.Cost));
        return order != 0 ? order : string.CompareOrdinal(Id, other.Id);
    }
}
