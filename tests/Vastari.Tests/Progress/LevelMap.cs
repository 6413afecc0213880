/*
 * Builds the scene objects that a LevelController needs to lay out level buttons and open the
 * level pop-up, and keeps references for tests to inspect. Build takes the levels from a started
 * ProgressWorld and assigns the components' fields by hand. The tests then step the world's host,
 * and read Buttons after that.
 */
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Progress;

/// <summary>The lobby's level map and pop-up, wired as the lobby builder wires them.</summary>
internal sealed class LevelMap
{
    /// <summary>
    /// The references below are null until Build has filled them, so an instance is usable only
    /// when it comes from there.
    /// </summary>
    public LevelController Controller = null!;
    public SceneObject PopUp = null!;
    public Button Fight = null!;
    public Label NoParty = null!;
    public RewardsLevelUpdate Rewards = null!;
    public SceneObject Content = null!;

    /// <summary>
    /// Searches the content anew on each read, so it reflects the buttons present at that moment.
    /// </summary>
    public LevelUIController[] Buttons => Content.GetComponentsInChildren<LevelUIController>();

    public static LevelMap Build(ProgressWorld w)
    {
        var map = new LevelMap { Content = new SceneObject("MapContent") };
        map.PopUp = new SceneObject("PopUpLevel");
        map.Fight = new SceneObject("Fight", map.PopUp.Transform).AddComponent<Button>();
        map.NoParty = new SceneObject("NoParty", map.PopUp.Transform).AddComponent<Label>();
        map.Rewards = map.PopUp.AddComponent<RewardsLevelUpdate>();
        map.Rewards._coinText = new SceneObject("Coins", map.PopUp.Transform).AddComponent<Label>();
        // The gem text gets a holder of its own, because tests read the active state of the text's
        // parent to see whether gems are offered.
        var gems = new SceneObject("Gems", map.PopUp.Transform);
        map.Rewards._gemText = new SceneObject("GemText", gems.Transform).AddComponent<Label>();
        map.Rewards._egg = new SceneObject("Egg", map.PopUp.Transform);
        map.Rewards._terms = new SceneObject("RewardTerms", map.PopUp.Transform).AddComponent<Label>();
        map.Controller = new SceneObject("LevelController").AddComponent<LevelController>();
        map.Controller._levelTemplate = ButtonTemplate();
        map.Controller._instantiatePosition = map.Content.Transform;
        // The manifest is the world's own object, so a level chosen on the map can be read back
        // from w.Levels.
        map.Controller._levelDataManifest = w.Levels;
        map.Controller._popUpLevel = map.PopUp;
        map.Controller._fightButton = map.Fight;
        map.Controller._noPartyMsg = map.NoParty;
        return map;
    }

    private static SceneObject ButtonTemplate()
    {
        var template = SceneObject.CreateTemplate("LevelButton");
        var ui = template.AddComponent<LevelUIController>();
        // No field refers to this button; the tests reach it by searching the children of each
        // level button.
        Child<Button>(template, "Button");
        ui._lockImage = new SceneObject("Lock", template.Transform);
        ui._levelIDText = Child<Label>(template, "Id");
        ui._bossIcon = Child<Image>(template, "Boss");
        // The second number and boss icon hang under the lock, apart from the pair directly on the
        // template, so both pairs have to be set.
        ui._lockImageText = Child<Label>(ui._lockImage.Transform.SceneObject, "LockId");
        ui._lockBossIcon = Child<Image>(ui._lockImage.Transform.SceneObject, "LockBoss");
        ui._leftPath = new SceneObject("LeftPath", template.Transform);
        ui._focusActive = new SceneObject("Focus", template.Transform);
        ui._completedMark = new SceneObject("Completed", template.Transform);
        return template;
    }

    private static T Child<T>(SceneObject parent, string name) where T : Component, new() =>
        new SceneObject(name, parent.Transform).AddComponent<T>();
}
