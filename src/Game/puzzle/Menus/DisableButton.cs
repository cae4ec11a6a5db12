namespace Orvane.Game;

/// <summary>Folds one button out and away again.</summary>
public sealed class DisableButton : Script
{
    public UiButton disableAdsButton = null!;

    /// <summary>The button is out.</summary>
    public bool check;

    public void MenuOpen() => disableAdsButton.Object.Active = check = !check;

    protected override void OnStart() => disableAdsButton.Object.Active = false;
}
