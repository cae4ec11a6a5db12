/*
 * Checks how ship layouts are read from text, kept apart from the opponent's, and given
 * thumbnails. A layout is a run of records of five numbers, each closed by "]", with a second
 * string of number pairs for the fittings. View.LoadData reads both into the game's state, and
 * Build.SaveData and SaveData2 write them back for comparison.
 */
namespace Orvane.Game.Tests;

public class LayoutTests
{
    [GameFact]
    public void TheParserTakesWhatItCanOfALayout()
    {
        (string? Layout, string Fitting, string Read, string ReadFitting)[] cases =
        [
            ("", "", "", ""),
            (null, "", "", ""),
            ("5,-1,2,3,1]7, +4 ,5,0,0,99", "2,1]", "5,-1,2,3,1]7,4,5,0,0]", "2,1]0,0]"),
            ("5,0,0,0,0]]7,0,0,0,0]", "", "5,0,0,0,0]", "0,0]"),
            ("5,1,2]7,0,0,0,0]", "2,1]", "5,1,2,0,0]", "0,0]"),
            ("5,x,2,0,0]", "", "5,0,2,0,0]", "0,0]"),
            ("x,0,0,0,0]7,0,0,0,0]", "", "", ""),
            (Times(51, "1,2,3,4,0]"), "2,1]", Times(50, "1,2,3,4,0]"), Times(50, "0,0]")),
        ];
        using var game = TestScreen.Start();
        foreach (var (layout, fitting, read, readFitting) in cases)
        {
            // Puts the saved layout back first, so that no case starts from what the one before it
            // left.
            game.State.Load();
            View.LoadData(layout, fitting);
            Assert.Equal((read, readFitting), (Build.SaveData(), Build.SaveData2()));
        }
        // Here an unreadable record gives -1 and reading goes on to the 7, whereas LoadData stops
        // at a record whose first number can't be read.
        Assert.Equal([5, -1, 7, -1], Build.GetPartsNo("5,0]x]7")[..4]);

        static string Times(int count, string record) => string.Concat(Enumerable.Repeat(record, count));
    }

    [GameFact]
    public void TheOpponentsLayoutOutlivesTheLoadThatRestoresThePlayers()
    {
        using var game = TestScreen.Start(save: _ => { });
        View.LoadData("77,1,2,0,0]", "");
        game.State.Load();
        // Load brings back the player's 5 but leaves the opponent's 77 in its own array.
        Assert.Equal((5, 77), (game.State.partsNo[0], game.State.enemyPartsNo[0]));
    }

    [GameFact]
    public void OnlyADesignWithASoundFileHasAThumbnail()
    {
        using var game = TestScreen.Start(save: save => save.senkan[1] = save.senkan[2] = save.senkan[3] = "5,0,0,0,0]");
        byte[] picture = Texture.Blank(200, 100, Color.Red).EncodePng();
        File.WriteAllBytes(Build.ThumbnailPath(0), picture);
        File.WriteAllBytes(Build.ThumbnailPath(1), picture);
        File.WriteAllBytes(Build.ThumbnailPath(2), picture[..20]);

        // A width of 64 means no thumbnail was used: design 0 has a picture but was given no
        // layout, 2 has only the first 20 bytes and 3 has no file.
        Assert.Equal([64, 200, 64, 64], Enumerable.Range(0, 4).Select(design => Build.ReadThumbnail(design).Width));
    }
}
