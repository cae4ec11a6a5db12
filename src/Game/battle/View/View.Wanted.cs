/*
 * Gives callers of the director methods that do nothing, so a call here has no effect. GetItem
 * returns null whatever it is passed, so its result must be tested. The fields start as null
 * despite their non-nullable types and must be assigned before use.
 */
namespace Orvane.Game;

// What the combat bodies use of the director. The battle's scripts replace this file.
public sealed partial class View
{
    public SceneObject target = null!, targetRoot = null!, targetLock = null!, backhool = null!;
    public SpriteRenderer targetSr = null!, sc = null!, barEnh = null!, barEnhBack = null!;
    public Label targetText = null!;
    public Circle enemyBar = null!;
    public Alert alert = null!;
    public TextPop textPop = null!;
    public Lockon flagTemplate = null!;

    public static void ButtonUI() { }

    public void OpMsg(string s, string sEn, bool windowFlag, string fs) { }
    public Enemy? GetItem(SceneObject e, float losttime) => null;
    public void ScorePop(string s, string sEn) { }
    public void Noise() { }
    public void EnemyHit() { }
    public void SetOnButton() { }
    public void InfoNext(int n) { }
    public void SetZoomCamera() { }
    public void DensiOn() { }
}
