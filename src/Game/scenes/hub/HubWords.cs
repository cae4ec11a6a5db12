namespace Orvane.Game.Scenes;

/// <summary>The words of content/hub.yaml.</summary>
public sealed class HubWords
{
    public sealed class Credit
    {
        public required Words Role, Note;
        public string? Face;
    }

    public required Words[] Ranks, WinComments, LossComments;
    public required Credit[] Credits;

    public static HubWords All => field ??= YamlValue.Load("hub.yaml").As<HubWords>();
}
