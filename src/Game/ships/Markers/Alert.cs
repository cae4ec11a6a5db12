/*
 * Warns of the missiles handed to Track, which also switches the object on. When the countdown in
 * time has run below zero and the player's ship exists, a step takes the next wait from the
 * nearest missile and flips the backdrop, beeping as it shows. A step that finds the list empty
 * switches the object off.
 */
namespace Orvane.Game;

/// <summary>The missile warning, which blinks and beeps faster the nearer the closest missile is.</summary>
public sealed class Alert : Script
{
    const float DistancePerSecond = 10;

    public List<Transform> missile = [];

    /// <summary>Seconds to the next blink.</summary>
    public float time;

    /// <summary>The backdrop that blinks.</summary>
    public SceneObject back = null!;
    public bool blink;
    public Label tm = null!;

    public void Track(Transform incoming)
    {
        Object.Active = true;
        missile.Add(incoming);
    }

    protected override void OnStart() => tm.Text = ClassTool.JpEn("ミサイル接近", "Missile Warning");

    protected override void OnFrame()
    {
        if (time < 0 && View.centerEnemy.Exists())
            Step(View.centerEnemy.Position);
        time -= Time.Delta;
    }

    void Step(Vector3 ship)
    {
        TimeByNearest(ship);
        if (missile.Count == 0)
            Object.Active = false;
        if (blink)
            ClassTool.Se(Sfx.Beep, 1);
        back.Active = blink;
        blink = !blink;
    }

    void TimeByNearest(Vector3 ship)
    {
        float nearest = 10_000;
        for (int i = 0; i < missile.Count; i++)
        {
            if (!missile[i].Exists())
            {
                // Removal shifts later entries down, so the scan ends here and leaves them to a
                // later step.
                missile.RemoveAt(i);
                return;
            }
            float distance = Vector3.Distance(missile[i].Position, ship);
            // A missile 20 units away gives 2 s, one at 5 units 0.5 s.
            if (distance < nearest)
                (nearest, time) = (distance, distance / DistancePerSecond);
        }
    }
}
