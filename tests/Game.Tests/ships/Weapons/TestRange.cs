using System.Diagnostics.CodeAnalysis;
using Orvane.Game.Scenes;

namespace Orvane.Game.Tests;

/// <summary>An empty battlefield with the player's core at its origin, facing +z.</summary>
sealed class TestRange : IDisposable
{
    public TestRange()
    {
        Game = TestGame.In(() => _ = new SceneFrame(null));
        Clear();
    }

    public Session Game { get; }
    public Enemy Own { get; private set; } = null!;

    public static List<T> Shots<T>() where T : class => Scene.WithTag<T>(Tags.Bullet).ToList();

    /// <summary>What a hit costs a lone core, which passes a fifth on to parts that it does not have.</summary>
    public static int Felt(int damage) => damage - damage / 5;

    /// <summary>How far a part's weapon reaches: its stated range, or for a cannon, which the shipyard does not rate, its aiming rays.</summary>
    public static float Reach(Enemy part) =>
        part.GetRange() is > 0 and var range ? range : part._Weapon.OrNull()?.Object.GetInTree<csCanon>()?.RaycastMaxLength ?? 0;

    public void Clear()
    {
        Scene.Load(Scene.Name);
        Game.Step();
        KivGUIController.Setup();
        View.centerEnemy = Own = FiringRange.Friend(Vector3.Zero);
    }

    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "Tests ask the range that they set up for its foes.")]
    public Enemy Foe(float ahead, float aside = 0, string plan = "") => FiringRange.Foe(new(aside, 0, ahead), plan);

    /// <summary>Lets a gun settle on its mount, and fires it once.</summary>
    public void Volley(csGun gun)
    {
        Game.Wait(0.3f);
        gun.GunFireTypeCheck();
    }

    public void Dispose() => Game.Dispose();
}
