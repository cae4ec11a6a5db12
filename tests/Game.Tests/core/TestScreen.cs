/*
 * Gives tests a small scene in which UpdateButton runs before their controls in each frame. Start
 * builds it with furnish ahead of the screen object.
 */
using Orvane.Game.Scenes;

namespace Orvane.Game.Tests;

/// <summary>An empty menu screen that runs whatever controls a test gives it.</summary>
sealed class TestScreen : Script
{
    public Action? Controls;

    public static Session Start(Action? controls = null, Action? furnish = null, Action<GlobalParam>? save = null)
    {
        var game = TestGame.In(() =>
        {
            _ = new SceneFrame(sky: null);
            furnish?.Invoke();
            new SceneObject("Screen").Add(new TestScreen { Controls = controls });
        }, save);
        // Lets the controls run before the test goes on, so that the buttons they draw can be
        // found.
        game.Step(2);
        return game;
    }

    protected override void OnWake()
    {
        KivGUIController.Setup();
        GlobalParam.GetInstance().Load();
    }

    protected override void OnFrame()
    {
        ClassTool.UpdateButton();
        Controls?.Invoke();
    }
}
