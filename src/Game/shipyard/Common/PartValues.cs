using static Orvane.Game.ClassTool;

namespace Orvane.Game;

/// <summary>What the shipyard's panels say about a part, in the player's language.</summary>
public static class PartValues
{
    public static string Name(Enemy part) => JpEn(part.myName, part.myNameEn);

    public static string Info(Enemy part) => JpEn(part.myInfo, part.myInfoEn);

    public static string Price(Enemy part) => part.kane + JpEn(" 兆円", "Gold");

    public static string Armor(Enemy part) => JpEn("装甲: ", "Armor: ") + part.Life;

    public static string Range(Enemy part) => JpEn($"射程: {part.GetRange():##0.0}光年", $"Range: {part.GetRange():###.0}km");

    public static string Dps(Enemy part) => $"DPS: {part.GetDps():##0.0}";

    /// <summary>The lines that follow the armour, each after a line break: only those that the part has a value for.</summary>
    public static string Abilities(Enemy part) =>
        Line("推力: ", "Thrust: ", part.moveSpeed)
        + Line("旋回: ", "Rotation: ", part.turnSpeed)
        + Line("ジェネレーター: ", "Generator: ", part.generator)
        + (part.GetRange() > 0 ? $"\n{Range(part)}\n{Dps(part)}" : "");

    static string Line(string jp, string en, float value) => value == 0 ? "" : $"\n{JpEn(jp, en)}{value}";
}
