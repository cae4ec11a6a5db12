namespace Orvane.Game;

/// <summary>Hears of newcomers and of a lost connection during a versus battle.</summary>
public sealed class ViewLauncher : RelayScript, IRelayListener
{
    public void OnPlayerEnteredRoom(RelayPlayer player)
    {
        View.instance.OrNull()?.OpMsg(player.NickName + "が参戦", "Collect resources");
        // While a beaten opponent still burns, this would score the same victory again.
        View.enemyIn |= View.eventNo == EventNo.None;
        PlayerManager.no = PlayerManager.LayoutMessage;
        ResetTallies();
    }
}
