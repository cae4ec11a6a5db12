/*
 * Holds the tag strings as constants, so that a misspelt tag fails to compile. Each value repeats
 * its constant's name letter for letter.
 */
namespace Orvane.Game;

public static class Tags
{
    public const string Player = "Player";
    public const string PlayerParts = "PlayerParts";
    public const string PlayerBullet = "PlayerBullet";
    public const string Enemy = "Enemy";
    public const string EnemyParts = "EnemyParts";
    /// <summary>
    /// Unlike the layers, the tags have no EnemyBullet, only this one beside PlayerBullet.
    /// </summary>
    public const string Bullet = "Bullet";
    public const string Shield = "Shield";
    public const string WeekPoint = "WeekPoint";
    public const string Mirror = "Mirror";
    public const string EnCount = "EnCount";
    public const string SButton = "SButton";
    public const string SoundManager = "SoundManager";
    public const string SceneChanger = "SceneChanger";
}
