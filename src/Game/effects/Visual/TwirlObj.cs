namespace Orvane.Game;

/// <summary>Twists the picture round the place where a body has died.</summary>
public sealed class TwirlObj : Script
{
    const int Steps = 20;
    const float StepSeconds = 0.03f, StepDegrees = 36;

    /// <summary>The share of the view that it covers at a distance of 1.</summary>
    const float Reach = 0.3f;

    protected override void OnStart() => Run(TwirlLoop(Position));

    public IEnumerable<Wait> TwirlLoop(Vector3 v)
    {
        var camera = SceneRig.mainCamera.OrNull() is { Enabled: true } main ? main : SceneRig.zoomCamera.OrNull()?.Get<Camera>();
        // A death behind the camera would twist the point opposite it.
        if (camera?.WorldToViewport(v) is not { Z: >= 0 } seen)
            yield break;
        float distance = MathF.Max(Vector3.Distance(camera.Position, v), 0.01f);
        var twirl = camera.Object.Add(new Twirl { Center = seen.XY });
        try
        {
            for (int step = 0; step < Steps; step++)
            {
                twirl.Angle += StepDegrees;
                twirl.Radius = new((Steps - step) * Reach / Steps / distance);
                yield return Wait.Seconds(StepSeconds);
            }
        }
        finally
        {
            twirl.Enabled = false;
            twirl.Remove();
        }
        Remove();
    }
}
