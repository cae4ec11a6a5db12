/*
 * Opens the result scene directly, without fighting a battle first. After writes the state that
 * the scene reads, partly to static fields of other classes and partly to the save. Each leg
 * chooses a mode, an outcome and a mission slot, then takes pictures as the screen moves on.
 */
namespace Orvane.Pilot;

/// <summary>The result screen, as battles of several kinds leave it.</summary>
static class ResultTour
{
    /// <summary>
    /// Goutin gives a score change of -20 and no other gain; every other outcome gives 50, 10 and
    /// 2. With no robbed parts, both parts steps do nothing.
    /// </summary>
    static Session After(Setup setup, VSMODE mode, EventNo outcome, int slot, params int[] robbed) => new(setup with
    {
        FirstScene = SceneNames.VsClear,
        Save = save =>
        {
            // Veteran sets mission to 2, so slot must be written after it. View.mission must also
            // be assigned before getPerts is read from it.
            HubTour.Veteran(save);
            (Build.VsMode, View.eventNo, View.mission) = (mode, outcome, Missions.All[slot]);
            (save.mission, MissionSelect.getParts) = (slot, View.mission.getPerts);
            (save.addScore, save.addKane, save.addOnna) = outcome == EventNo.Goutin ? (-20, 0, 0) : (50, 10, 2);
            View.enemyMessageName = ClassTool.JpEn("警察", "Police");
            // Each robbed part is recorded twice, in this list and through GainPart on the save.
            View.getParts.AddRange(robbed);
            robbed.ToList().ForEach(save.GainPart);
        },
    });

    [TourLeg]
    static void Capture(Setup setup)
    {
        using var game = After(setup, VSMODE.CruiseShip, EventNo.GetHostage, slot: 3, robbed: [20, 37, 21]);
        ClassTool.CaptureScreenshot(Tweet.Screenshot);
        game.Wait(2);
        game.Picture("hostages");
        game.Wait(3.5f);
        game.Picture("reward");
        game.Wait(6);
        game.Click(Scene.Find<VsClear>()!.moveButtonList[1]);
        game.Wait(1);
        game.Picture("loot");
    }

    [TourLeg]
    static void Defeat(Setup setup)
    {
        using var game = After(setup, VSMODE.CommercialShip, EventNo.Goutin, slot: 2);
        game.Wait(6);
        game.Picture("defeat");
    }

    [TourLeg]
    static void DuelAndReview(Setup setup)
    {
        using var game = After(setup, VSMODE.Enh, EventNo.Gekiha, slot: 5);
        // After does not set this value, so the leg writes it to the session's state before the
        // first wait.
        game.State.enemyEnhNo = 1;
        game.Wait(3);
        game.Picture("duel");
        game.Wait(8);
        game.Picture("review");
    }

    /// <summary>A mining run whose ship sank: what was mined is kept, and the clear paid.</summary>
    [TourLeg]
    static void SunkWhileMining(Setup setup)
    {
        using var game = After(setup, VSMODE.Meteo, EventNo.Goutin, slot: 6);
        game.State.addSigen = 2;
        game.Wait(2);
        game.Picture("mining");
    }

    [TourLeg]
    static void Versus(Setup setup)
    {
        using var game = After(setup, VSMODE.Versa, EventNo.Gekiha, slot: 4);
        game.Wait(5);
        game.Picture("versus");
    }
}
