namespace Vastari;

/// <summary>The lobby stage's panel of the favourite monster, filled each time the stage is shown.</summary>
public sealed class MonsterInfoStage : MonsterInfo
{
    protected override void OnEnable()
    {
        if (SaveData.Instance?.FavoriteMonster is { Base: not null } favorite) FillInfos(favorite);
    }
}
