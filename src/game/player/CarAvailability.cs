namespace Plinthwick;

/// <summary>What it takes to buy a car: its price and the player level it needs.</summary>
public sealed class CarAvailability
{
    public Points m_price;
    public int m_level;

    public Points price => m_price;

    public int level => m_level;
}
