/*
 * Checks the screen that sells a weapon's modification. Start sets the gold and the selected part
 * before the scene opens, and the tests then let time pass, because payment and texts come with a
 * delay.
 */
namespace Orvane.Game.Tests;

public class WeaponModificationTests
{
    const int Autocannon = 0, Beam = 48;

    static Session Start(int gold, int part) => TestGame.Start(save => (save.kane, Build.selectButtonNo) = (gold, part), SceneNames.Weapon);

    [GameFact]
    public void ExactlyThePriceIsNotEnough()
    {
        // Gold has to exceed the price, so 50 brings no button.
        using var game = Start(50, Autocannon);
        game.Wait(1);
        Assert.Null(Session.FindButton("Modified"));
    }

    [GameFact]
    public void TheModificationIsPaidAndUnlockedInOneStepAndOnlyOnce()
    {
        using var game = Start(101, Beam);
        game.Press("Modified");
        game.Wait(1);
        // Partway through nothing has changed yet; later the gold and the unlock must both be
        // there.
        Assert.Equal((101, 0), (game.Saved("kane"), game.Saved($"extlock{Beam}")));
        game.Wait(1.2f);
        Assert.Equal((51, 1, true), (game.Saved("kane"), game.Saved($"extlock{Beam}"), Weapon.bulletUnlock));
        // The 51 gold left would pay the price of 50 again, so it is the unlock that removes the
        // button.
        Assert.Null(Session.FindButton("Modified"));
    }

    [GameTheory]
    [InlineData(Autocannon, @"^<b>.+</b>\n\nRange: .+km\nDamege: \d+\nFireDelayTime: .+\nDPS: .+$")]
    [InlineData(Beam, @"^<b>.+</b>\n\nRange: .+km\nDPS: .+$")]
    public void TheAlternativeIsWrittenOutAfterTheNormalWeapon(int part, string block)
    {
        using var game = Start(0, part);
        var screen = Scene.Find<Weapon>()!;
        // Long enough for the first text only; the second must still be empty.
        game.Wait(1.5f);
        Assert.Matches(block, screen.tmFrom.Text);
        Assert.Equal("", screen.tmTo.Text);
        game.Wait(3);
        Assert.Matches(block, screen.tmTo.Text);
        Assert.NotEqual(screen.tmFrom.Text, screen.tmTo.Text);
    }
}
