namespace Orvane.Engine;

/// <summary>Tells the scripts of the collider on which the pointer goes down, as seen by the topmost camera that sees one.</summary>
static class PointerPresses
{
    public static void Report()
    {
        if (!Input.WentDown(Key.Mouse0))
            return;
        foreach (var camera in Scene.FindAll<Camera>().OrderByDescending(camera => camera.Depth))
        {
            if (!camera.IsRunning || camera.Target != null || !camera.PixelRect.Contains(Input.Pointer))
                continue;
            var ray = camera.ScreenRay(Input.Pointer);
            if (Physics.RayCast(ray.Origin, ray.Direction, camera.Far, camera.LayerMask, out var hit))
            {
                Contacts.Tell(hit.Collider, default, static call => call.Script.OnPointerDown());
                return;
            }
        }
    }
}
