namespace Orvane.Game;

// The messages of a ship: now and then its layout, and otherwise the lives and triggers of its parts.
public sealed partial class PlayerManager : IRelayStreamer
{
    public const int LayoutMessage = 0, LivesMessage = 1;

    const float SecondsBetweenLayouts = 15;

    /// <summary>After a repair, lives sent before the owner heard of it are still on their way, and would wreck the new parts.</summary>
    const float SecondsOfStaleLives = 1;

    /// <summary>The kind of the next message that this machine sends.</summary>
    public static int no;

    /// <summary>Seconds since the layout was due, counted by every ship.</summary>
    public static float noCount;

    float trustsLivesFrom;

    public void OnStream(RelayStream stream)
    {
        if (stream.IsWriting)
            Write(stream);
        else
            Read(stream);
    }

    static void ScheduleLayout()
    {
        noCount += Time.Delta;
        if (noCount > SecondsBetweenLayouts)
            (no, noCount) = (LayoutMessage, 0);
    }

    void Write(RelayStream stream)
    {
        stream.Send(no);
        if (no == LayoutMessage)
        {
            stream.Send(View.buildData);
            no = LivesMessage;
            return;
        }
        stream.Send(owner.shootr.Length);
        for (int i = 0; i < owner.shootr.Length; i++)
        {
            stream.Send(owner.shootr[i].OrNull()?.Life ?? 0);
            stream.Send(owner.nowShootr[i]);
        }
        Array.Clear(owner.nowShootr);
        stream.Send(owner.Life);
    }

    void Read(RelayStream stream)
    {
        int kind = stream.ReceiveInt();
        if (kind == LayoutMessage && !owner.loadFlag)
            EnterAsOpponent(stream.ReceiveString());
        else if (kind == LivesMessage && owner.loadFlag)
            ReadLives(stream);
    }

    void ReadLives(RelayStream stream)
    {
        int count = stream.ReceiveInt();
        bool fitsParts = count == owner.shootr.Length && Time.RealNow >= trustsLivesFrom;
        for (int i = 0; i < count; i++)
        {
            (int life, bool hasFired) = (stream.ReceiveInt(), stream.ReceiveBool());
            if (!fitsParts)
                continue;
            SetLife(owner.shootr[i], life);
            // Two messages can arrive within one frame.
            owner.nowShootr[i] |= hasFired;
        }
        SetLife(owner, stream.ReceiveInt());
        owner.overheat = false;
    }

    static void SetLife(Enemy body, int life)
    {
        float damage = (float)body.Life - life;
        body.Life = life;
        if (damage == 0 || !body.Exists())
            return;
        body.HitEffectVersa(damage);
        if (life <= 0)
            body.Dead(null);
    }
}
