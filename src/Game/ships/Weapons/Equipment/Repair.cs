namespace Orvane.Game;

/// <summary>Mends the damaged parts of its ship, one at a time.</summary>
public sealed class Repair : csFunctionGroup
{
    const float CheckSeconds = 2, RestSeconds = 10;

    /// <summary>The flash on a mended part.</summary>
    public SceneObject Wave = null!;

    /// <summary>Seconds to the next check.</summary>
    public float time;

    protected override void OnFrame()
    {
        if (time < 0 && triger is Enemy { parentEnemy: { } core })
            time = MendOnePartOf(core) ? RestSeconds : CheckSeconds;
        time -= Time.Delta;
    }

    bool MendOnePartOf(Enemy core)
    {
        foreach (var part in core.LiveParts)
        {
            if (part.Life >= part.maxLife)
                continue;
            part.Life = part.maxLife;
            part.BodyColor(Color.White);
            part.lifeBox.OrNull()?.Color = Color.White;
            Wave.Copy(part.Position, Transform.Rotation).DestroyAfter(0.6f).Transform.SetParent(part.Transform);
            Announce("リペアシステム作動", "Repair system operation");
            return true;
        }
        return false;
    }
}
