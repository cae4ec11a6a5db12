namespace Orvane.Game;

/// <summary>Takes a walking character through the doors that it bumps into.</summary>
public sealed class SceneMaster : Script, ICharacterListener
{
    public void OnControllerHit(CastHit hit)
    {
        if (hit.Object.Tag != Tags.SceneChanger)
            return;
        Log.Info("SceneChanger_Detected");
        hit.Object.Get<JumpScene>()?.ChangeScene();
    }
}
