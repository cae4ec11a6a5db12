namespace Orvane.Game.Scenes;

/// <summary>Homecoming: the story over a sunrise, then the player's ship on its way there while the credits roll.</summary>
static class EndingScene
{
    const float CreditPitch = 1.05f, CreditsPerSecond = 0.4f;

    [SceneBuilder(SceneNames.AllClear, SceneIndex.AllClear)]
    static void BuildScene()
    {
        var camera = new SceneFrame("ending").Camera;
        camera.FieldOfView = 55;
        var slipstream = new SceneObject("Slipstream");
        slipstream.Add(new ParticleSystem
        {
            SharedMaterial = Material.Additive(Color.White, Glows.Spark), StartColor = Palette.Amber.WithAlpha(0.6f),
            Shape = EmitterShape.Box, Box = new(4, 2, 5), Prewarm = true, Rate = 70, Lifetime = 1, Speed = (-4, -2), Size = (0.006f, 0.014f),
            Facing = ParticleFacing.Stretched, StretchSeconds = 0.08f, ColorOverLife = Gradient.FadeInAndOut,
        });

        var story = TypeScale.Heading with { Size = 26, Anchor = TextAnchor.Top, Align = TextAlign.Center, LineSpacing = 1.6f };
        Ui.Panel(7.5f, 4.4f, Glows.Glow.Sprite).Tinted(Palette.Ink.WithAlpha(0.8f)).At(-0.9f, 1.6f);
        new SceneObject("AllClear").Add(new AllClear
        {
            tm = Ui.Label(story).At(-0.9f, 2.7f),
            tmKanzi = Ui.Label(TypeScale.Display).Tinted(Palette.Amber).At(-0.9f, -2.45f),
            core = Cores.Showpiece,
            viewer = camera.Object.Add(new ShipViewer
            {
                heading = 55, pitch = 16, swing = 5, lengthsAway = 1.15f, offset = new(-0.2f, -0.1f), surroundings = slipstream.Transform,
            }),
            credits = Credits(),
            MenuTexture = Icons.Button("home", Palette.Amber), UploadTexture = Icons.Button("web"),
        });
    }

    /// <summary>They roll until the last of them stands in the middle.</summary>
    static SceneObject Credits()
    {
        var credits = HubWords.All.Credits;
        var roll = Ui.Group("Credits", 3.7f, -Ui.HalfHeight - CreditPitch / 2);
        foreach (var (index, credit) in credits.Index())
        {
            var card = Ui.Panel(2.9f, 0.92f).Under(roll).At(0, -index * CreditPitch);
            if (credit.Face != null)
                Ui.Sprite(Portraits.Face(credit.Face)).Scaled(0.68f).Under(card).At(-0.99f, 0);
            var (x, style) = credit.Face == null ? (0, TypeScale.Small with { MaxWidth = 320 }) : (0.38f, TypeScale.Small with { MaxWidth = 225 });
            Ui.Label(style with { Size = 20, Bold = true }, credit.Role.Ja, credit.Role.En).Tinted(Palette.Cyan).Under(card).At(x, 0.16f);
            Ui.Label(style with { Size = 16 }, credit.Note.Ja, credit.Note.En).Under(card).At(x, -0.16f);
        }
        Tween.Move(roll.Object, (credits.Length + 3) / CreditsPerSecond, y: (credits.Length - 1) * CreditPitch).Eased(Ease.Linear);
        roll.Object.Active = false;
        return roll.Object;
    }
}
