using System.Globalization;
using System.Text.RegularExpressions;

namespace Orvane.Pilot;

/// <summary>
/// Takes in the battle screen as a player sees it: the signs, buttons, gauges and texts that are drawn, at their places on the
/// screen. This is the novice's only way to know anything about the battle.
/// </summary>
static partial class Eyes
{
    /// <summary>A sign fainter than this is not made out.</summary>
    const float FaintestAlpha = 0.1f;

    public static ScreenView Look(View battle, float seconds)
    {
        var roles = Roles(battle);
        return new ScreenView
        {
            Seconds = seconds,
            Ship = OwnShip(),
            Reticle = battle.targetSr.IsVisible ? UiToScreen(battle.targetRoot.Transform.Position) : null,
            TargetDistance = IsDrawn(battle.targetText) ? DistanceIn(battle.targetText.Text) : null,
            Markers = [.. Markers(), .. Tags()],
            Buttons = [.. Scene.FindAll<SButton>().Where(IsDrawn).Select(button => Seen(button, roles.GetValueOrDefault(button, Control.Other)))],
            RingButtons = battle.weaponCircle.IsActive ? RingButtons(battle) : [],
            RingCentre = UiToScreen(battle.weaponCircle.Transform.Position),
            InRangeSigns = [.. Scene.FindAll<ShotRange>().Where(sign => sign.sr.IsVisible).Select(sign => UiToScreen(sign.Position))],
            Hints = [.. Scene.FindAll<Onegai>().Where(hint => hint.IsRunning).SelectMany(hint => hint.Object.AllInTree<Label>()).Where(IsDrawn)
                .Select(label => label.Text)],
            Texts = [.. Scene.FindAll<Label>().Where(IsDrawn).Select(label => label.Text)],
            Armour = Regex.Match(battle.lifeText.Text, @"\d+") is { Success: true } armour ? int.Parse(armour.Value, CultureInfo.InvariantCulture) : null,
            ShowsHexBoard = battle.densisenFlag,
        };
    }

    static Vector2 UiToScreen(Vector3 point) => KivGUIController.uiCamera.WorldToScreen(point).XY;

    static Vector2 WorldToScreen(Vector3 point) => KivGUIController.ActiveCamera.WorldToScreen(point).XY;

    /// <summary>The bow's direction is taken from the drawn model: its middle and a point a little ahead of it.</summary>
    static ShipOnScreen? OwnShip()
    {
        if (View.centerEnemy.OrNull() is not { } ship || !ship.Object.IsActive)
            return null;
        var centre = WorldToScreen(ship.Position);
        var bow = WorldToScreen(ship.Position + ship.Transform.Forward.WithY(0).Normalized) - centre;
        return bow.LengthSquared() < 1e-6f ? null : new ShipOnScreen(centre, Vector2.Normalize(bow));
    }

    static IEnumerable<Marker> Markers()
    {
        foreach (var marker in Scene.FindAll<Lockon>())
        {
            if (marker.srenderer is not { } sign || !sign.IsVisible || sign.Color.A < FaintestAlpha)
                continue;
            string caption = marker.tm is { IsRunning: true } name ? name.Text : "";

            // Ships, meteors and places have brackets, which wait at the screen's edge; the small signs for a slowed ship, a weak
            // point or a missile's lock come in the same colours.
            var kind = marker.arrow == null ? MarkerKind.Other : KindOf(sign.SharedMaterial.Color);
            yield return new Marker(UiToScreen(marker.Position), kind, caption, DistanceIn(caption), marker.arrow is { IsActive: true });
        }
    }

    /// <summary>The tags on loose parts, which are there to be picked up.</summary>
    static IEnumerable<Marker> Tags()
    {
        foreach (var tag in Scene.FindAll<LockonTag>())
        {
            if (tag.Get<SpriteRenderer>() is not { IsVisible: true })
                continue;
            string caption = tag.tm is { IsRunning: true } name ? name.Text : "";
            yield return new Marker(UiToScreen(tag.Position), MarkerKind.Parts, caption, DistanceIn(caption), AtEdge: false);
        }
    }

    static MarkerKind KindOf(Color tint) =>
        Near(tint, Palette.Red) ? MarkerKind.Foe : Near(tint, Palette.Amber) ? MarkerKind.Meteor : Near(tint, Palette.Green) ? MarkerKind.Goal : MarkerKind.Other;

    static bool Near(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.15f;

    /// <summary>A person knows the controls by their pictures.</summary>
    static Dictionary<SButton, Control> Roles(View battle)
    {
        Dictionary<SButton, Control> roles = [];
        void Know(SButton? button, Control control)
        {
            if (button.Exists())
                roles[button] = control;
        }
        Know(ClassTool.GetButton(battle.MainTexture), Control.Main);
        Know(ClassTool.GetButton(battle.ShieldTexture), Control.Shield);
        Know(battle.weaponButton, Control.Turrets);
        Know(battle.warpButton, Control.Special);
        Know(ClassTool.GetButton(battle.LockTexture), Control.Lock);
        Know(ClassTool.GetButton(battle.PushTexture), Control.Pause);
        Know(ClassTool.GetButton(battle.ReturnTexture), Control.Return);
        Know(ClassTool.GetButton(battle.KillTexture), Control.Hostage);
        Know(ClassTool.GetButton(battle.EscTexture), Control.Release);
        Know(ClassTool.GetButton(battle.SenmetuTexture), Control.Annihilate);
        return roles;
    }

    static ScreenButton[] RingButtons(View battle) =>
        [.. battle.weaponTextureList.Select(ClassTool.GetButton).Where(button => button != null && IsDrawn(button)).Select(button => Seen(button!, Control.Other))];

    /// <summary>The turret button is greyed by its tint while the gauge is low, the others by being disabled.</summary>
    static ScreenButton Seen(SButton button, Control control) =>
        new(control, button.tm is { IsRunning: true } caption ? caption.Text : "", UiToScreen(button.Position),
            button.Enable && button.sr is { } face && face.Color.R > 0.9f);

    static bool IsDrawn(SButton button) => button.Exists() && button is { IsRunning: true, sr.IsVisible: true };

    static bool IsDrawn(Label label) => label.IsVisible && label.Text != "" && label.Color.A >= FaintestAlpha;

    static float? DistanceIn(string caption) =>
        DistancePattern().Match(caption) is { Success: true } found ? float.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture) : null;

    [GeneratedRegex(@"(\d+(?:\.\d+)?)\s*(?:km|光年)")]
    private static partial Regex DistancePattern();
}
