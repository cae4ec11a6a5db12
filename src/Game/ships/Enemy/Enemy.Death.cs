/*
 * Settles a body's death once, with deadFlag turning away repeated calls. Dead first has the
 * carrier give up what the part contributed, through Lose, then applies any chain multiplier to
 * the score. Only after that do ShowKill and the player's total use the score, so both show the
 * same figure. Lost equipment is reported outside stage battles, CountKill updates the clear
 * results, and DeadAndLost comes last.
 */
namespace Orvane.Game;

// The moment of death: what it costs the ship, and what the player is told.
public sealed partial class Enemy
{
    /// <summary>However many parts it loses, a ship keeps this much speed.</summary>
    public const float LeastSpeed = 4;

    /// <summary>What its death adds to the score.</summary>
    public int score = 10;

    /// <summary>The sound of its death.</summary>
    public int expSe = Sfx.Explosion;

    public override void Dead(csFunctionGroup? fg)
    {
        if (deadFlag)
            return;
        deadFlag = true;
        lifeBox?.Color = Color.Black;
        if (MoveType != MOVETYPE.Fly)
            Carrier?.Lose(this);
        // The conditions short-circuit, so ChainKill is not even called for bosses, for uncounted
        // bodies or while Sardine is null, and their score stays as it was.
        if (Sardine != null && IsCounted && ShotType is not (SHOTTYPE.Boss or SHOTTYPE.LastBoss))
            score *= KivGUIController.ChainKill();
        ClassTool.Se(expSe, KivGUIController.comboCount / 3f + 1);
        ShowKill();
        if (ShotType == SHOTTYPE.Parts && BattleModes.Running != VSMODE.Stage)
            ReportLostEquipment();
        KivGUIController.Score += score;
        CountKill();
        DeadAndLost();
    }

    void Lose(Enemy part)
    {
        // Runs on the carrier, not on the part. A speed of 10 that loses a part worth 7 would fall
        // to 3, so it is held at 4. The generator keeps at least 1 so that PowerUpdate still
        // restores energy; allLife has no such floor.
        moveSpeed = MathF.Max(LeastSpeed, moveSpeed - part.moveSpeed);
        generator = Math.Max(1, generator - part.generator);
        allLife -= part.maxLife;
    }

    void ShowKill()
    {
        // A negative score brings its own minus sign, so only 1 and above need a plus.
        string points = score >= 1 ? $"+{score}" : $"{score}";
        bool isOwnLoss = ShotType == SHOTTYPE.Parts && IsPlayerSide;
        // The guarded Parts arm must come before the plain one, which would otherwise take the
        // player's own losses too.
        var (japanese, english) = ShotType switch
        {
            SHOTTYPE.Boss => ("護衛破壊 ", "Boss Destroy " + points),
            SHOTTYPE.LastBoss => ("コア破壊 ", "Boss Destroy " + points),
            SHOTTYPE.Parts when isOwnLoss => (myName + " 破損", "Parts Destroy "),
            SHOTTYPE.Parts => (myName + " 破壊", "Parts Destroy " + points),
            SHOTTYPE.Shipboard => ("パーツ破壊 " + points, "Parts Destroy " + points),
            SHOTTYPE.None or SHOTTYPE.Core => MoveType switch
            {
                MOVETYPE.Hito => ("ほかく " + points, "Capture"),
                MOVETYPE.Hanabi => ("たまやー " + points, ""),
                _ => (" ", ""),
            },
            _ => (myName + " 破壊", "Destroy " + points),
        };
        PopUp(japanese, english, 1.5f).Color = isOwnLoss || score < 0 ? Color.Red : Color.Cyan;
    }

    void CountKill()
    {
        // Both kinds of boss count as destroyed enemies here.
        if (ShotType is not (SHOTTYPE.Parts or SHOTTYPE.None or SHOTTYPE.Core))
            Clear.destEnemy++;
        if (ShotType is SHOTTYPE.Boss or SHOTTYPE.LastBoss)
            Clear.clearType = true;
        // Either boss sets clearType, but the victory message needs the last boss and a Sardine.
        if (ShotType != SHOTTYPE.LastBoss || Sardine == null)
            return;
        Resources.Load<TextPop>("TextPopup").Copy(Vector3.Zero).DestroyAfter(3).Say("やったニャ", "Victory");
        Resources.Template("L_Recover_hold").Copy(Vector3.Zero);
    }

    void ReportLostEquipment()
    {
        // Pairs without an arm pass silently, such as an enemy's main gun or generator.
        switch (attackPattern, IsPlayerSide)
        {
            case (ATTACK_PATTERN.Shield or ATTACK_PATTERN.Shield2, true): Announce("シールド消失", "Shield disappeared"); break;
            case (ATTACK_PATTERN.Shield or ATTACK_PATTERN.Shield2, false): Announce("敵シールド消失", "Enemy shield disappeared"); break;
            case (ATTACK_PATTERN.Booster, true): Announce("ブースター大破 推力低下", "Speed Down"); break;
            case (ATTACK_PATTERN.Booster, false): Announce("敵ブースターを破壊", "Destroy enemy boosters"); break;
            case (ATTACK_PATTERN.Main, true): Announce("主砲使用不能", "Main gun unusable"); break;
            case (ATTACK_PATTERN.Generator, true): Announce("ジェネレーター破損", "Generator damage"); break;
        }
        bool mayHaveButton = attackPattern is not (ATTACK_PATTERN.None or ATTACK_PATTERN.Kontena or ATTACK_PATTERN.Residential
            or ATTACK_PATTERN.Booster or ATTACK_PATTERN.Generator);
        // Losing a shield or the main gun gets this far; losing a booster or generator does not.
        if (IsPlayerSide && mayHaveButton)
            Director?.SetOnButton();
    }
}
