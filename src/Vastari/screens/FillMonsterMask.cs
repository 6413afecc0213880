using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A species mask placed on a card: once started it shows the card's monster portrait and gives the card
/// the frame sprite of this species' element.
/// </summary>
public sealed class FillMonsterMask : Component
{
    internal Image _iconMonster = null!;
    internal Sprite? _frameColor;
    private Monster? _monster;

    // At start rather than on creation: the card is filled before its mask starts.
    protected override void Start()
    {
        var card = GetComponentInParent<MonsterInfo>();
        if (card == null) return;
        _monster = card.MyMonster;
        if (_monster?.Base != null) _iconMonster.Sprite = _monster.Base.MonsterPhoto;
        if (card.FrameColor != null) card.FrameColor.Sprite = _frameColor;
    }
}
