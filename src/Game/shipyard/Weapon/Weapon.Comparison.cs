/*
 * Writes the values of a part's two weapons, one after the other, as a sequence of waits. Both are
 * read from the one copy in selectButton: Mount switches it to a weapon, and WriteMountedWeapon
 * reads whichever is mounted then. So the copy must exist before WaitAndView runs, and each Mount
 * must come before its writing.
 */
namespace Orvane.Game;

// The values of the two weapons, written out line by line.
public sealed partial class Weapon
{
    const float LineSeconds = 0.2f, PauseSeconds = 1.1f;
    const int NormalWeapon = 1, AlternativeWeapon = 2;

    /// <summary>The normal weapon's values, and the alternative's.</summary>
    public Label tmFrom = null!, tmTo = null!;

    /// <summary>The arrow from the one to the other.</summary>
    public SceneObject bitObj = null!;

    IEnumerable<Wait> WaitAndView()
    {
        Mount(NormalWeapon);
        yield return Wait.Seconds(0.1f);
        foreach (var wait in WriteMountedWeapon(tmFrom))
            yield return wait;
        yield return Wait.Seconds(PauseSeconds);

        bitObj.Active = true;
        Mount(AlternativeWeapon);
        yield return Wait.Seconds(PauseSeconds);
        foreach (var wait in WriteMountedWeapon(tmTo))
            yield return wait;
    }

    void Mount(int weapon)
    {
        selectButton.weaponNo = weapon;
        selectButton.MakeEffect();
    }

    IEnumerable<Wait> WriteMountedWeapon(Label label)
    {
        var weapon = selectButton._Weapon?.Object.GetInTree<csFunctionGroup>(includeInactive: true);
        var gun = weapon as csGun;
        bool hasRange = selectButton.GetRange() > 0;
        // The list is filled before the first wait, so the values all belong to the weapon mounted
        // when the writing began.
        List<string> lines = [];
        if (hasRange)
            lines.Add(PartValues.Range(selectButton));
        if (gun?.Bullet.Object.Get<csGunBullet>() is { } bullet)
            lines.Add(ClassTool.JpEn("ダメージ: ", "Damege: ") + bullet.damege);
        if (gun != null)
            lines.Add(ClassTool.JpEn("発射間隔: ", "FireDelayTime: ") + gun.MaxFireDelayTime);
        if (hasRange)
            lines.Add(PartValues.Dps(selectButton));

        label.Text = weapon == null ? "\n" : $"<b>{ClassTool.JpEn(weapon.myName, weapon.myNameEn)}</b>\n";
        for (int line = 0; line < lines.Count; line++)
        {
            label.Text += "\n" + lines[line];
            // With a range, a wait follows the last line too. Without one, a gun with a bullet has
            // two lines and waits once, between them.
            if (hasRange || line < lines.Count - 1)
                yield return Wait.Seconds(LineSeconds);
        }
    }
}
