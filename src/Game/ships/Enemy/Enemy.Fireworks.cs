/*
 * Plays the show as a sequence of waits: a countdown, then three salvos from SendUpFireworks, with
 * the mirror effect switched on after the first and its repeat raised before the last.
 * WaitAndFireWorks wraps this in a cooldown, and gives an empty sequence to any other side.
 */
namespace Orvane.Game;

// A firework show, which does no harm. Only the player's ship puts one on.
public sealed partial class Enemy
{
    const string FireworkName = "Ingredient-FireWorkType-FlareBody";

    public IEnumerable<Wait> WaitAndFireWorks() => IsPlayerSide ? WithCoolDown(CountToOne().Concat(FireworkShow()), 10) : [];

    IEnumerable<Wait> FireworkShow()
    {
        var mirror = CameraEffect<MirrorEffect>();
        try
        {
            foreach (var wait in SendUpFireworks(firstKind: 1, lastKind: 1))
                yield return wait;
            Announce("たまやー", "Tamaya");
            mirror?.Enabled = true;
            mirror?.Repeat = 2;
            foreach (var wait in SendUpFireworks(firstKind: 2, lastKind: 2))
                yield return wait;
            Announce("かぎやー", "Kagiya");
            mirror?.Repeat = 3;
            foreach (var wait in SendUpFireworks(firstKind: 1, lastKind: 2))
                yield return wait;
            yield return Wait.Seconds(1);
        }
        finally
        {
            // In a finally block, so the mirror also goes off when the sequence is disposed
            // midway.
            mirror?.Enabled = false;
        }
    }

    IEnumerable<Wait> SendUpFireworks(int firstKind, int lastKind)
    {
        // Eight launches a second apart make a salvo last 8 seconds, so the show takes about 25
        // after the countdown.
        for (int i = 0; i < 8; i++)
        {
            // Half a radian, about 29 degrees, round a random axis.
            var tilt = Quaternion.AngleAxis(0.5f * Maths.ToDegrees, Dice.InBox(1, 1, 1));
            Resources.Template(FireworkName + Dice.Range(firstKind, lastKind + 1)).Copy(Position, Transform.Rotation * tilt).DestroyAfter(30);
            ClassTool.Se(Sfx.Firework, 1);
            yield return Wait.Seconds(1);
        }
    }
}
