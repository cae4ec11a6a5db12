/*
 * Redeems gift codes on the gift screen and checks the message, the list of givers and the part
 * that is paid. Take opens the screen in Japanese on its receiving side, and Redeem passes one
 * code through the clipboard and returns what the game says. Code builds genuine codes, while
 * Bytes and Dated build broken ones. Tests call Redeem repeatedly in one game, so each call closes
 * its message before the next.
 */
namespace Orvane.Game.Tests;

public class GiftTests
{
    /// <summary>
    /// Friend is larger than 65,535, so its number needs a third byte and a code that kept only two
    /// would name the wrong giver.
    /// </summary>
    const int Me = 5000, Friend = 70_123, GiftPart = 82;

    static Session Take(Action<GlobalParam>? save = null)
    {
        var game = TestGame.Start(new Setup
        {
            Language = "ja",
            FirstScene = SceneNames.Gift,
            Save = state =>
            {
                state.id = Me;
                save?.Invoke(state);
            },
        });
        game.Press("Take", "もらう");
        return game;
    }

    /// <summary>Pastes the code, presses Get and returns the message that it brings.</summary>
    static string Redeem(Session game, string code)
    {
        var screen = Scene.Find<Gift>()!;
        // The object of an earlier message may still be referenced, so the wait is for a different
        // object, not just for one that exists.
        var before = screen.reviewObj;
        game.Host.ClipboardText = code;
        game.Press("Paste", "ペースト");
        game.Press("Get", "受け取る");
        game.Until(() => screen.reviewObj != before);
        string said = screen.reviewObj!.Transform.Children[0].Object.Require<Label>().Text;
        game.CloseMessages();
        return said;
    }

    static string Code(int giver, DateTime day) => new GiftCode(giver, day).ToString();

    static string Bytes(params byte[] bytes) => Convert.ToBase64String(bytes);

    /// <summary>A code of the right length whose date may be none of the calendar's.</summary>
    static string Dated(int giver, byte year, byte month, byte day) =>
        Bytes(unchecked((byte)giver), year, month, day, 0, unchecked((byte)(giver >> 8)), unchecked((byte)(giver >> 16)), unchecked((byte)(giver >> 24)));

    [GameFact]
    public void ARefusedCodeLeavesItsGiverFreeToGiveAGoodOne()
    {
        using var game = Take();
        var today = Time.Calendar;
        byte[] forged = Convert.FromBase64String(Code(Friend, today));
        // Changing one byte leaves length, giver and date as they were, yet the code has to be
        // refused.
        forged[4]++;

        (string Code, string Said)[] refusals =
        [
            ("", "コードを入力かペーストして下さい"),
            (Code(Me, today), "自分のコードは使用できません"),
            (Bytes(1, 2, 3, 4, 5, 6), "コードが正しくありません"),
            (Bytes(1, 2, 3, 4, 5, 6, 7, 8, 9), "コードが正しくありません"),
            ("not a code!", "コードが正しくありません"),
            (Code(Friend, today.AddDays(-7)), "設計コードの有効期限が過ぎています"),
            (Dated(Friend, 19, 2, 30), "設計コードが正しくありません"),
            (Dated(Friend, 19, 13, 1), "設計コードが正しくありません"),
            (Convert.ToBase64String(forged), "設計コードが正しくありません"),
        ];
        // The code is part of both tuples, so that a failure shows which one was answered wrongly.
        foreach (var (code, said) in refusals)
            Assert.Equal((code, said), (code, Redeem(game, code)));
        Assert.Equal((0, 0), (game.Saved("giveId0"), game.Saved("unlock" + GiftPart)));

        // Six days old is still accepted, whereas seven days was refused above, which pins down
        // the limit.
        Assert.StartsWith("[", Redeem(game, Code(Friend, today.AddDays(-6))));
        Assert.Equal((Friend, 0, 1), (game.Saved("giveId0"), game.Saved("giveId1"), game.Saved("unlock" + GiftPart)));
        // This code differs from the first in its date, so the refusal must go by the giver and
        // not by the code.
        Assert.Equal("既に使用済みのコードです", Redeem(game, Code(Friend, today.AddDays(3))));
        Assert.Equal(1, game.Saved("unlock" + GiftPart));
    }

    [GameFact]
    public void TheFiftyFirstFriendIsPaidWithoutBeingRecorded()
    {
        using var game = Take(state =>
        {
            // Fills entries 0 to 48 and leaves only entry 49 free. The first friend takes it; the
            // second finds no room but is still paid, which makes two parts.
            for (int entry = 0; entry < 49; entry++)
                state.giveId[entry] = 100 + entry;
        });
        Redeem(game, Code(Friend, Time.Calendar));
        Redeem(game, Code(Friend + 1, Time.Calendar));
        Assert.Equal((Friend, 2), (game.Saved("giveId49"), game.Saved("unlock" + GiftPart)));
    }

    [GameFact]
    public void TheResetCodeKeepsACopyOfTheSaveThatItErases()
    {
        using var game = Take(state => state.kane = 777);
        string save = Path.Combine(Folders.Data, "save.json");
        // Read before the code is used, since the reset replaces this file.
        string before = File.ReadAllText(save);

        Assert.Equal("デバッグ", Redeem(game, "9584"));

        Assert.Equal(before, File.ReadAllText(save + ".before-reset-1"));
        Assert.NotEqual(777, game.Saved("kane"));
    }
}
