/*
 * Lists the same 23 scenes twice, once by name and once by number, in the same order. Nothing here
 * ties the two lists together, so a scene that is added, renamed or removed must be changed in
 * both.
 */
namespace Orvane.Game;

public static class SceneNames
{
    public const string Title = "Title";
    public const string MissionSelect = "MissionSelect";
    public const string Build = "Build";
    public const string View = "View";
    public const string VsClear = "VsClear";
    public const string PowerUp = "PowerUp";
    public const string PartsList = "PartsList";
    public const string Weapon = "Weapon";
    public const string Shop = "Shop";
    public const string ShipList = "ShipList";
    public const string Gift = "Gift";
    public const string ScoreList = "ScoreList";
    public const string Option = "Option";
    public const string AllClear = "AllClear";
    public const string VersaLauncher = "VersaLauncher";
    public const string StarSelect = "StarSelect";
    public const string Loginsignin = "Loginsignin";
    public const string Select = "Select";
    public const string Stage = "Stage";
    public const string Clear = "Clear";
    public const string GameOver = "GameOver";
    public const string Rescue = "Rescue";
    public const string Puzzle = "Puzzle";
}

/// <summary>Each scene's build index.</summary>
public static class SceneIndex
{
    /// <summary>
    /// The numbers run from 0 to 22 without a gap or a repeat. A scene put in the middle shifts
    /// each later one, while one added at the end takes 23 and leaves the rest alone.
    /// </summary>
    public const int Title = 0, MissionSelect = 1, Build = 2, View = 3, VsClear = 4, PowerUp = 5, PartsList = 6, Weapon = 7, Shop = 8;
    public const int ShipList = 9, Gift = 10, ScoreList = 11, Option = 12, AllClear = 13, VersaLauncher = 14, StarSelect = 15, Loginsignin = 16;
    public const int Select = 17, Stage = 18, Clear = 19, GameOver = 20, Rescue = 21, Puzzle = 22;
}
