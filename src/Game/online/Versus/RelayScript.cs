namespace Orvane.Game;

/// <summary>What the lobby and the battle share in listening to the relay: a running account of the connection.</summary>
public abstract class RelayScript : Script
{
    public Label? feedbackText;
    public bool isConnecting;

    public void LogFeedback(string message) => feedbackText?.Text += "\n" + message;

    public virtual void OnDisconnected(DisconnectCause cause)
    {
        LogFeedback("<Color=Red>OnDisconnected</Color> " + cause);
        Log.Error("Versus: disconnected, " + cause);
        isConnecting = false;
    }

    protected static void ResetTallies() => GlobalParam.GetInstance().winNet = GlobalParam.GetInstance().lostNet = 0;
}
