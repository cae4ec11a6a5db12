/*
 * Pictures the ship editor in two sessions, one for a beginner and one for a rich save. Lesson
 * answers the editor's first lesson by dragging a wing into place, and Flagship goes through
 * fitting, help, naming and the hangar. In both, a Dockhand has to arrive before anything else is
 * done, and it handles the parts while the session does the clicks and the pictures.
 */
namespace Orvane.Pilot;

static class EditorTour
{
    /// <summary>
    /// Part numbers in the catalogue, matched against No.
    /// </summary>
    const int Autocannon = 0, Wing = 20, Railgun = 107;

    [TourLeg]
    static void Lesson(Setup setup)
    {
        using var game = new Session(setup with { FirstScene = SceneNames.Build, Save = save => save.infoCount = (int)INFO.Play1 });
        var dock = new Dockhand(game).Arrive();
        game.Wait(3);
        game.Picture("lesson-tab");
        dock.ChooseTab(0);
        game.Wait(2.6f);
        game.Picture("lesson-drag");
        // The wing must be in the list of the tab chosen above, or there is no entry to drag.
        game.DragAlong(Dockhand.OffTheList(dock.Editor.list.selectObj.Find(entry => entry.obj!.No == Wing)!, Dockhand.PointOf(Build.WingDrop)));
        game.Wait(2);
        game.Picture("lesson-done");
        dock.Leave();
        game.Wait(3);
        game.Picture("lesson-ship");
    }

    [TourLeg]
    static void Flagship(Setup setup)
    {
        using var game = new Session(setup with { FirstScene = SceneNames.Build, Save = WellStocked, OwnServer = true });
        var dock = new Dockhand(game).Arrive();
        game.Wait(2);
        game.Picture("ship");
        dock.Fit(Railgun, 3, 0);
        game.Picture("fitted");
        game.Click(dock.Editor.copyButton);
        game.Click(dock.Editor.colorButton);
        game.Wait(2.5f);
        dock.Pick(0, 0);
        game.Picture("picked");

        game.Click(dock.Editor.HelpTexture);
        game.Press("Next", "次");
        game.Wait(0.5f);
        game.Picture("help");
        // The same button that opened the help closes it, which clears the way to the name field.
        game.Click(dock.Editor.HelpTexture);
        game.Click(dock.Editor.WeaponTexture);
        game.Type(" II");
        game.Wait(0.5f);
        game.Picture("naming");
        game.Click(dock.Editor.PushTexture);
        game.Wait(0.5f);
        game.CloseMessages();

        // Another ship is chosen and rebuilt first, so that the hangar picture has more than the
        // flagship to show.
        game.Click(dock.Editor.ShipTexture[0]);
        game.Click(dock.Editor.ShipTexture[Build.FirstThumbnail + 1]);
        dock.Rebuild([(5, 0, 0), (Autocannon, 0, 1), (Wing, 0, -1), (14, 0, 2)]);
        game.Click(dock.Editor.ShipTexture[0]);
        game.Wait(0.5f);
        game.Picture("hangar");
    }

    /// <summary>
    /// The lessons are marked as over, so they do not get in the way. The layout has 14 parts and
    /// the limit is 16, which leaves room for the railgun that the leg fits.
    /// </summary>
    static void WellStocked(GlobalParam save)
    {
        (save.infoCount, save.maxParts) = ((int)INFO.End, 16);
        Array.Fill(save.unlock, 3);
        save.newFlag[1] = true;
        Saves.Fly(save, Shipwright.Layout([11, 22, 41, 41, 37, 37, 30, 30, 15, 21, 21, 25, 4, 50]));
    }
}
