/*
 * Plays out a clash of player numbers on the game's own server. A second client registers a ship
 * under the number in the save before the game has uploaded anything, so the game's first upload
 * is refused and it must draw a new number. A second trip through the editor then shows that the
 * design is stored under the drawn number and that the number stays.
 */
using System.Net.Http.Headers;
using System.Security.Cryptography;
using static Orvane.Game.Tests.TestBattle;

namespace Orvane.Game.Tests;

public class PlayerNumberTests
{
    const int Taken = 2001;

    [GameFact]
    public void AGameWhoseNumberIsTakenDrawsAnotherAndUploadsUnderIt()
    {
        using var game = TestGame.Start(new Setup
        {
            OwnServer = true,
            FirstScene = SceneNames.Build,
            Save = save =>
            {
                Saves.SkipTo(save, slot: 3);
                save.id = Taken;
                Array.Fill(save.unlock, 3);
                save.maxParts = 20;
                Saves.Fly(save, Privateer());
            },
        });
        game.Until(() => WebService.UrlOf("") != "");
        using var other = new HttpClient { BaseAddress = new Uri(WebService.UrlOf("")) };
        // A random key of its own makes this client a different player from the game, so the
        // number becomes the other's.
        other.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", Base64Url(RandomNumberGenerator.GetBytes(32)));
        Assert.True(other.PostAsync("cgi-bin/vq.cgi", Form(Taken)).Result.IsSuccessStatusCode);

        // Leaving the editor uploads the design, which is refused under the taken number.
        game.Press("Menu", "メニュー");
        game.UntilScene(SceneNames.MissionSelect);
        game.Until(() => game.Saved("id") != Taken);
        int drawn = game.Saved("id");
        Assert.Equal(drawn, GlobalParam.GetInstance().id);

        ClassTool.LoadLevel(SceneNames.Build);
        game.UntilScene(SceneNames.Build);
        game.Press("Menu", "メニュー");
        // Field 5 of a ship's record holds the player number it was uploaded under.
        game.Until(() => WebReply.Records(other.GetStringAsync("cgi-bin/vq.cgi?mode=view&add1=0").Result).Any(ship => ship[5] == $"{drawn}"));
        Assert.Equal(drawn, game.Saved("id"));
    }

    static FormUrlEncodedContent Form(int player) =>
        new([new("mode", "regist"), new("name", "theirs"), new("email", $"{player}"), new("com", "5,0,0,0,0]"), new("sub", "1")]);

    /// <summary>
    /// The URL-safe form of Base64, without padding: '+' becomes '-' and '/' becomes '_'.
    /// </summary>
    static string Base64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}
