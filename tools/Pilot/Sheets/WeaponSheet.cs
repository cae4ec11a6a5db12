/*
 * Saves pictures of weapons being fired and of effects, one subject after another in a single
 * session. Run picks the subjects by name, and ShowWeapon or ShowEffect stages each one with ships
 * from FiringRange. Both begin with ClearRange, which loads the scene again so that a subject does
 * not share the range with the one before.
 */
namespace Orvane.Pilot;

/// <summary>Pictures every weapon firing, from both sides, and every effect at three ages.</summary>
static class WeaponSheet
{
    const string SceneName = "Range";
    const string Ship = "army-gunship";
    const float Apart = 7;

    public static int Run(Setup setup, string only)
    {
        using var display = VirtualDisplay.StartIfNeeded();
        Scene.Define(SceneName, 99, () => _ = new SceneFrame("sky0"));
        using var game = new Session(setup with { FirstScene = SceneName });
        // The filter sees the name with its prefix, as the pictures are called, so "weapon-" alone
        // picks all the weapons.
        foreach (string weapon in WeaponTemplates.Names.Where(name => ("weapon-" + name).Contains(only)))
            ShowWeapon(game, weapon);
        foreach (string effect in EffectTemplates.Names.Where(name => ("effect-" + name).Contains(only)))
            ShowEffect(game, effect);
        return 0;
    }

    static void ShowWeapon(Session game, string weapon)
    {
        ClearRange(game, eye: new(2.2f, 1.7f, -2.4f), towards: new(-0.2f, 0, 2.6f));
        // Set once both ships are moored, because mooring hands each new ship to View.MakeCenter
        // in turn.
        Enemy friend = FiringRange.Friend(Vector3.Zero, Ship), foe = FiringRange.Foe(Vector3.Forward * Apart, Ship);
        (View.centerEnemy, friend.target) = (friend, foe);
        game.Step();
        // A second foe, off to the side and facing the other way, shows the same weapon from its
        // other end. Its own losses are not counted below.
        FiringRange.Foe(new(-3, 0, Apart), Ship).OpenFire(weapon);
        friend.OpenFire(weapon);
        // A weapon that reaches less than the distance between the ships has its target brought
        // closer: a range of 5 puts the foe at 4.1. A range of zero or less leaves it where it is.
        if (friend.GetRange() is > 0 and < Apart)
            foe.Position = Vector3.Forward * (friend.GetRange() * 0.7f + 0.6f);

        game.Wait(1);
        // Harm done in the first second is set aside, so the wait below ends on a fresh hit and
        // the picture catches the weapon at work.
        int harm = foe.Harm();
        game.TryUntil(() => foe.Harm() > harm, 4);
        game.Picture("weapon-" + weapon);
        game.Picture("weapon-" + weapon + "-later");
    }

    static void ShowEffect(Session game, string effect)
    {
        ClearRange(game, eye: new(2.4f, 1.5f, -3), towards: new(0, 0.2f, 0));
        FiringRange.Friend(Vector3.Left * 1.5f, Ship);
        game.Wait(1);
        EffectTemplates.Get(effect).Copy();
        // The pauses add up: the pictures come at about 0, 0.1 and 0.6 after the first.
        foreach (var (index, pause) in new[] { 0, 0.1f, 0.5f }.Index())
        {
            game.Wait(pause);
            game.Picture($"effect-{effect}-{index}");
        }
    }

    static void ClearRange(Session game, Vector3 eye, Vector3 towards)
    {
        Scene.Load(SceneName);
        game.Step();
        KivGUIController.Setup();
        MouseEffect.visible = false;
        KivGUIController.mainCamera.Position = eye;
        // Turning comes after placing, since the direction is taken from where the camera stands.
        KivGUIController.mainCamera.Transform.LookAt(towards);
    }
}
