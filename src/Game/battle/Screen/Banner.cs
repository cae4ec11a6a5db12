namespace Orvane.Game;

/// <summary>The battle's announcements all stand in one place, so each takes it from the one before.</summary>
public sealed class Banner : Script
{
    static Banner? latest;

    protected override void OnWake()
    {
        latest.OrNull()?.Object.Destroy();
        latest = this;
    }
}
