using System.Globalization;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The egg screen's egg: each tap brings it closer to opening (two cracks, then the hatch); opening draws a
/// hatchling, shows it on the card and announces it on <see cref="MonstersEvents.OnEggBrokeEvent"/>.
/// </summary>
public sealed class BrokeEgg : Component
{
    internal int clicksToBroke = 3;
    internal EggData _firstEgg = null!;
    internal EggData _eggData = null!;
    internal SceneObject _monsterInfoElement = null!;
    internal Label _textClickCount = null!;
    internal SceneObject _buttonObj = null!;
    internal Image _crack_1 = null!;
    internal Image _crack_2 = null!;
    private int _startClicksToBroke;

    protected override void Start()
    {
        _startClicksToBroke = clicksToBroke;
        ShowClicks();
    }

    protected override void OnDisable() => _monsterInfoElement.SetActive(false);

    /// <summary>Bound to a tap on the egg.</summary>
    public void ClickToBrokeEgg()
    {
        clicksToBroke--;
        ShowClicks();
        if (clicksToBroke == 2) _crack_1.Enabled = true;
        if (clicksToBroke == 1) _crack_2.Enabled = true;
        if (clicksToBroke > 0) return;
        OpenEgg();
        clicksToBroke = _startClicksToBroke;
        ShowClicks();
    }

    /// <summary>
    /// Draws from the first-egg pool while the collection is empty, else from the egg pool, shows the card and
    /// announces the hatch. The egg count is not looked at here: the save data keeps the monster only if an egg is left.
    /// </summary>
    public void OpenEgg()
    {
        _crack_1.Enabled = false;
        _crack_2.Enabled = false;
        var pool = SaveData.Instance!.MonstersCollection.Count >= 1 ? _eggData : _firstEgg;
        var hatchling = pool.GetRandomMonster();
        _monsterInfoElement.SetActive(true);
        _monsterInfoElement.GetComponent<MonsterInfo>()?.FillInfos(hatchling);
        MonstersEvents.OnEggBrokeEvent?.Invoke(hatchling);
        // A hatch that could not be stored is taken back: no card, and the egg is still there to tap.
        if (SaveData.Instance.WasRefused(hatchling)) _monsterInfoElement.SetActive(false);
        else _buttonObj.SetActive(false);
    }

    private void ShowClicks() => _textClickCount.Text = clicksToBroke.ToString(CultureInfo.InvariantCulture);
}
