namespace Vastari;

/// <summary>A coin and gem amount; the rewards themselves are computed by the level data.</summary>
public sealed class Reward
{
    public int Coin;
    public int Gem;

    public Reward(int _coin, int _gem)
    {
        Coin = _coin;
        Gem = _gem;
    }
}
