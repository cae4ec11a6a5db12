/*
 * Holds the state that the ship's firing, movement, energy and trigger methods share between
 * frames: flags, clocks, tuning values and links to scene objects.
 */
namespace Orvane.Game;

public sealed partial class Enemy
{
    public bool warpInFlag, weaponResize, weaponVisible = true, weekPointFlag, weaponLink, lookSurroundings, lookFlag = true;
    public bool turnLock, overheat, escFlag, giveUp, shotActive, shotOnFlag, fireVisible, invisibleFlag, mainPowerup, meteoInp;
    /// <summary>
    /// PartsAction counts bulletCount down and refuses to act at 0; -1 is never decremented, so it
    /// means no limit.
    /// </summary>
    public int score = 10, expSe = Sfx.Explosion, rot, generator, bulletCount = -1, pattern;
    public float lookMaxRot = 360, lookSpeed = 5, miraiSpeed = 10, turnSpeed = 100, power = -2, slow, sideVector, sideBooster, sideBoosterTime;
    public float timecount, movecount, activeTime, escTime = 10000, shotTime = 12, enemyLostTime, biteenPlayer;
    public Vector3 arrowMove, addV, addWpnPos;
    public SceneObject? slowObj, pathObj, activeObj, rootTarget, shield;
    public SceneObject[] lostPerts = [];
    public SpriteRenderer? lifeBox;
    public Animator? animator;
    public WEAPON_CATEGORY nowWeapon;
    /// <summary>
    /// WaitAndIntervalShot2 indexes this by position in shootr, so it must be at least as long.
    /// </summary>
    public bool[] nowShootr = new bool[MostParts];
    public List<string> shotList = [];
    public List<Vector3> dangerPos = [];
}
