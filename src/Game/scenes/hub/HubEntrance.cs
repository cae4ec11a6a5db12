namespace Orvane.Game.Scenes;

/// <summary>A button beside the hub's menu that leads, by its <see cref="JumpScene"/>, to a scene that no script of the space game loads.</summary>
sealed class HubEntrance : Script
{
    public MissionSelect hub = null!;
    public JumpScene way = null!;
    public Texture picture = null!;

    /// <summary>The place on the menu grid.</summary>
    public float column, row;

    public string captionJp = "", captionEn = "";

    protected override void OnFrame()
    {
        if (!hub.fightFlag && GlobalParam.GetInstance().IsTutorialOver && MenuGrid.Button(column, row, picture, captionJp, captionEn))
            way.ChangeScene();
    }
}
