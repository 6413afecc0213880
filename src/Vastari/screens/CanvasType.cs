namespace Vastari;

/// <summary>The screen a canvas holds; a scene's canvas manager shows one at a time.</summary>
public enum CanvasType
{
    none = 0,
    MonsterStage = 1,
    Inventory = 2,
    LevelSelection = 3,
    Store = 4,
    MonsterCollection = 5,
    MonsterParty = 6,
    Battle_Attack = 7,
    Battle_Defense = 8,
    Battle_Party = 9,
    Battle_Iten = 10,
    Battle_Lose = 11,
    Battle_Win = 12,
    Battle_Pause = 13,
    Battle_Presentation = 14,
    Battle_Block_Input = 15,
    Battle_Moves = 16,
    Battle_Change_M1 = 17,
    Battle_Change_M2 = 18,
    Settings = 19,
    EggScreen = 20,
    MonsterDetail = 21,
    TypeChart = 22,
}
