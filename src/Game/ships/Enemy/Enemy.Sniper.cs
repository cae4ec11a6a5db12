namespace Orvane.Game;

// A volley watched down the barrel.
public sealed partial class Enemy
{
    public IEnumerable<Wait> IntervalSniper()
    {
        // The duel's and the defeat's cameras are not the sniper's to take.
        if (!IsCameraReserved)
            SwitchCamera(CameraPattern.Sniper);
        try
        {
            yield return Wait.Seconds(2);
            if (Life > 0)
                Run(WaitAndShot());
            yield return Wait.Seconds(5);
        }
        finally
        {
            if (!IsCameraReserved)
                SwitchCamera(CameraPattern.Rool);
        }
    }

    static bool IsCameraReserved => View.cameraPattern is CameraPattern.Enh or CameraPattern.Lost;

    static void SwitchCamera(CameraPattern wanted)
    {
        View.cameraPattern = wanted;
        Director?.SetZoomCamera();
    }
}
