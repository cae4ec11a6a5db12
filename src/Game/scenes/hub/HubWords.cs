namespace Orvane.Game.Scenes;

/// <summary>The words of content/hub.yaml, which are Japanese only.</summary>
public sealed class HubWords
{
    public required string[] Ranks, WinComments, LossComments;

    public static HubWords All => field ??= YamlValue.Load("hub.yaml").As<HubWords>();
}
