namespace Orvane.Pilot;

/// <summary>Plays the rescue game by mouse, at a person's pace.</summary>
public sealed class Rescuer(Session game)
{
    const float SecondsToAim = 0.2f;

    public static IwasiOcean Ocean => Scene.Find<IwasiOcean>()!;

    /// <summary>Taps the sardine nearest to freedom until so many are saved, or the whistle blows.</summary>
    public void Rescue(int count)
    {
        game.Until(() => IwasiOcean.keyFlag);
        while (IwasiOcean.keyFlag && Ocean.iwasicount < count)
        {
            var resting = Scene.FindAll<IwasiMove>().Where(sardine => !sardine.Enabled && MathF.Abs(sardine.Require<RigidBody>().Velocity.Y) < 0.5f);
            if (resting.MaxBy(sardine => sardine.Position.Z) is { } next)
                game.Click(next);
            game.Wait(SecondsToAim);
        }
    }
}
