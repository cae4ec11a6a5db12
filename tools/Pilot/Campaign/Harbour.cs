namespace Orvane.Pilot;

/// <summary>Finds the way round the hub and the result screen.</summary>
public sealed class Harbour(Session game)
{
    static MissionSelect Hub => Scene.Find<MissionSelect>()!;

    /// <summary>Waits out the hub's opening, and closes whatever it shows.</summary>
    public void Arrive()
    {
        game.UntilScene(SceneNames.MissionSelect);
        do
        {
            game.Until(() => Hub.chageFlag || ClassTool.MessageFlag);
            game.CloseMessages();
            game.Step(5);
        }
        while (!Hub.chageFlag || ClassTool.MessageFlag);
    }

    /// <summary>Leaves the hub by one of its menu's buttons.</summary>
    public void Visit(string scene, Func<MissionSelect, Texture> button)
    {
        Arrive();
        if (Hub.fightFlag)
            game.Click(Hub.PushTexture);
        game.Click(button(Hub));
        game.UntilScene(scene);
    }

    public void Launch(int slot)
    {
        Arrive();
        if (!Hub.fightFlag)
            game.Click(Hub.FightTexture);
        while (game.State.mission != slot)
            game.Click((slot - game.State.mission + Saves.MissionCount) % Saves.MissionCount <= Saves.MissionCount / 2 ? Hub.Push2Texture : Hub.MaeTexture);
        game.Click(Hub.GoTexture);
        game.Until(() => Scene.Name != SceneNames.MissionSelect && !ClassTool.FadeFlag);
    }

    /// <summary>Sees the result through, where there is one, and goes on to the hub or the ending.</summary>
    public void LeaveResult()
    {
        if (Scene.Find<VsClear>() is not { } result)
            return;
        game.Until(() => result.chageFlag2, seconds: 60);
        game.Picture($"{game.State.mission:00}");
        if (result.reviewObj.Exists())
            game.Click(result.CancelTexture);
        game.Click(result.MenuTexture);
        game.Until(() => Scene.Name != SceneNames.VsClear && !ClassTool.FadeFlag);
    }

    public void SitThroughEnding()
    {
        if (Scene.Find<AllClear>() is not { } ending)
            return;
        game.Until(() => Session.IsPressable(ClassTool.GetButton(ending.MenuTexture)), seconds: 180);
        game.Click(ending.MenuTexture);
        game.UntilScene(SceneNames.MissionSelect);
    }
}
