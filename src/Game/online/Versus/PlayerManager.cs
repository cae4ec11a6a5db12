namespace Orvane.Game;

/// <summary>
/// On every versus ship, on every machine. Each machine judges only the hits on its own ship and reports its lives;
/// the other players' ships are opponents that replay what they are told.
/// </summary>
public sealed partial class PlayerManager : Script, IRelayListener
{
    public const string Template = "PA_CoreVersa";

    public Enemy owner = null!;
    public Lockon markerTemplate = null!;
    public TextPop textPop = null!;

    /// <summary>The layout that a peer's ship was built from.</summary>
    string layout = "";

    /// <summary>The core's abilities without any part. Building adds the parts' to them, so a rebuild starts from these.</summary>
    (float Speed, float Turn, int Generator, int Armour) bare;

    public void OnPlayerLeftRoom(RelayPlayer player)
    {
        View.instance.OrNull()?.OpMsg(player.NickName + "が戦闘空域離脱\n機体を回復します", "Collect resources");
        // A ship that has sunk burns out as it sank.
        if (!owner.deadFlag)
            Repair();
    }

    protected override void OnWake()
    {
        Object.KeepAcrossScenes();
        bare = (owner.moveSpeed, owner.turnSpeed, owner.generator, owner.allLife);
        var network = Require<NetworkView>();
        (owner.myName, owner.IsMine) = (network.Owner.NickName, network.IsMine);
    }

    protected override void OnStart() => no = LayoutMessage;

    protected override void OnFrame() => ScheduleLayout();

    void EnterAsOpponent(string design)
    {
        (layout, owner.loadFlag) = (design, true);
        owner.AgainstThePlayer();
        (owner.MoveType, owner.Transform.Rotation) = (MOVETYPE.Stop, Quaternion.Identity);
        // Its owner's hull is fixed to the core, whose heading the relay keeps in step; turning it here to face this
        // player would show the ship, and every part on it, facing a way its owner never flew it.
        View.StopTurningToTarget(owner);
        BuildParts();
        (View.enemyTarget, View.enemyIn) = (owner, true);
        View.centerEnemy.OrNull()?.target = owner;

        var marker = markerTemplate.Copy(Position);
        (marker.master, marker.myName, marker.myNameEn) = (owner, owner.myName, owner.myName);
        textPop.Copy(textPop.Position).DestroyAfter(1.5f).Say("Fight", "Combat start");
    }

    void Repair()
    {
        foreach (var part in owner.shootr)
            part.OrNull()?.LaderLost();
        owner.AllLost();
        (owner.moveSpeed, owner.turnSpeed, owner.generator, owner.allLife) = bare;
        owner.Life = owner.maxLife;
        BuildParts();
        trustsLivesFrom = Time.RealNow + SecondsOfStaleLives;
        if (!owner.IsMine)
            return;
        // The controls held the old parts, which are on their way out.
        View.instance.OrNull()?.MakeButtonTexture();
        View.instance.OrNull()?.SetOnButton();
    }

    /// <summary>The layout slots hold the player's own design, and are lent to a peer's.</summary>
    void BuildParts()
    {
        if (!owner.IsMine)
            View.LoadData(layout, "");
        View.MakeCenter(owner);
        owner.IntervalBoostAll();
        GlobalParam.GetInstance().Load();
    }
}
