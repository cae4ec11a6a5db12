namespace Orvane.Game;

/// <summary>A way into another scene, without the transition.</summary>
public sealed class JumpScene : Script
{
    /// <summary>One of <see cref="SceneIndex"/>.</summary>
    public int scene_index;

    public void ChangeScene()
    {
        Log.Info("SceneChange:" + scene_index);
        Scene.Load(scene_index);
    }
}
