/*
 * Checks the trade runs that start from the star map. AtStarMap opens the map with the player's
 * stage and home star set to one index; a test then picks a star from the list, presses the trade
 * button and looks at the battle that follows. One test flies the delivery to its end, and the
 * other looks only at which star was taken.
 */
using static Orvane.Game.Tests.TestBattle;

namespace Orvane.Game.Tests;

public class StarMapTests
{
    const int LastSlot = 4, LastReward = 60;

    [GameFact]
    public void ATradeRunPlaysNoMissionAndADeliveryIsAWinWithoutAClearReward()
    {
        using var game = AtStarMap(0, state =>
        {
            Array.Fill(state.unlock, 1);
            // As the hub leaves them after the last mission was chosen.
            (View.mission, MissionSelect.getParts) = (new Mission { getPerts = LastReward, sky = 5 }, LastReward);
        });
        var map = Scene.Find<StarSelect>()!;
        // Read while the map is still there, to compare with the battle's sky after the scene has
        // changed.
        int sky = map.starData[2].background;
        game.Click(map.listButton[2]);
        game.Click(map.PushTexture);
        game.UntilScene(SceneNames.View);

        Assert.True(View.mission!.IsStandIn);
        // The reward of 60 and the sky of 5 left by the last mission must both be gone: -1 stands
        // for no reward, and the sky is the star's own.
        Assert.Equal((-1, sky), (MissionSelect.getParts, View.skyCount));
        game.FlyTo(() => Director.spaceBase[1].Position, () => View.eventNo != EventNo.None, 300);
        Assert.Equal(EventNo.Gekiha, View.eventNo);
        game.UntilScene(SceneNames.VsClear, 60);
        game.Until(() => Scene.Find<VsClear>()!.chageFlag, 30);

        Assert.True(Session.Shows("Successful delivery of drugs"));
        Assert.False(Session.Shows("Clear Reward"));
        // The mission stays uncleared, the reward part keeps the 1 it was filled with, and the
        // stage has moved from 0 to star 2.
        Assert.Equal((0, 1, 2), (game.Saved("clear" + LastSlot), game.Saved("unlock" + LastReward), game.Saved("stage")));
    }

    [GameFact]
    public void APressOnTheTradeButtonGoesToTheChosenStarAndNotToOneThatGlidedUnderIt()
    {
        using var game = AtStarMap(2);
        var map = Scene.Find<StarSelect>()!;
        game.Click(map.listButton[1]);
        game.Wait(6);
        var trade = ClassTool.GetButton(map.PushTexture)!;
        // The star two steps on from the chosen one has glided under the button.
        Assert.True(Vector3.Distance(trade.Position, map.listButton[4].Position) < 0.4f);
        game.Click(map.PushTexture);
        game.UntilScene(SceneNames.View);
        // Star 1 was chosen. Had the press gone through to the star beneath the button, the stage
        // would be 4.
        Assert.Equal((1, map.starData[1].background), (GlobalParam.GetInstance().goStage, View.skyCount));
    }

    /// <summary>The star map after the last mission, with the player's stage and home star at <paramref name="star"/>.</summary>
    static Session AtStarMap(int star, Action<GlobalParam>? more = null) => TestGame.Start(new Setup
    {
        FirstScene = SceneNames.StarSelect,
        Save = state =>
        {
            Saves.SkipTo(state, LastSlot);
            (state.stage, state.myStar) = (star, star);
            more?.Invoke(state);
            Saves.Fly(state, Warship());
        },
    });
}
