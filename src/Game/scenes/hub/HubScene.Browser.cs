/*
 * Builds the mission browser: a picture, the briefing, a row of escorts and a portrait. AddBrowser
 * makes the group, lets three methods fill it and then switches it off, while the pieces are kept
 * in fields of MissionSelect. The picture is no stored image: a second camera films a diorama into
 * a texture, and a sprite shows that texture.
 */
namespace Orvane.Game.Scenes;

static partial class HubScene
{
    /// <summary>The left edge of the briefing's texts, and their width in pixels.</summary>
    const float BriefingLeft = -4.2f, BriefingWidth = 490;

    static void AddBrowser(MissionSelect hub)
    {
        var browser = Ui.Group("Browser");
        hub.denki = browser.Object;
        AddPicture(hub, browser);
        AddBriefing(hub, browser);
        AddEscortPanel(hub, browser);

        // The portrait has a group of its own outside the browser, so switching the browser off
        // does not by itself hide it.
        var stand = Ui.Group("Portrait", -3.05f, -1.92f);
        // A dark copy 0.05 to the right serves as a shadow; the main portrait is sorted one step
        // higher to cover it.
        hub.waru = Portrait(stand).At(0.05f, 0).Tinted(Palette.Ink.WithAlpha(0.6f));
        hub.waruMain = Portrait(stand).Sorted(UiOrder.Sprite + 1);
        hub.denki.Active = false;

        static yubi Portrait(Transform stand) => Ui.Sprite(Portraits.Bust("operator")).Scaled(0.54f).Under(stand).Animated(Pattern.Still);
    }

    static void AddPicture(MissionSelect hub, Transform browser)
    {
        // The window films at twice a target's size.
        var film = Texture.Blank(Screen.Width / 2, Screen.Height / 2);
        // With its far plane at 100, a camera at z 300 cannot reach the berth near the origin, and
        // its layer mask leaves the UI out of the film.
        var studio = new SceneObject("Diorama", browser) { Transform = { Position = new(0, 0, 300) } };
        var camera = studio.Add(new Camera { FieldOfView = 45, Far = 100, Target = film, LayerMask = LayerMask.All.Without(Layers.UI) });
        studio.Add<Bloom>();
        // A picture may look straight at its sky's sun, so the props have a lamp of their own.
        new SceneObject("Lamp", studio.Transform).Add<Light>().Transform.LocalEulerAngles = new(38, 50, 0);
        // PictureScale cancels out once the sprite is scaled by it, so the picture fills the UI's
        // height. With a film 600 high, a HalfHeight of 3 and a scale of 2, this gives 200 pixels
        // per unit: 3 units, doubled to 6.
        float pixelsPerUnit = film.Height / (2 * Ui.HalfHeight) * MissionSelect.PictureScale;
        hub.charSprite = film.Sprite with { PixelsPerUnit = pixelsPerUnit };
        hub.diorama = studio.Add(new Diorama { camera = camera, film = hub.charSprite });

        hub.sr = Ui.Sprite(hub.charSprite).Scaled(MissionSelect.PictureScale).Sorted(UiOrder.Panel + -5).Hidden();
        // The picture rests at half its opacity, over black; this gives it back its brightness.
        hub.sr.SharedMaterial = Material.Transparent(Color.White.Brighter(1.8f));
        hub.sr.Color = Color.White.WithAlpha(0.5f);
    }

    static void AddBriefing(MissionSelect hub, Transform browser)
    {
        // Panels are placed by their centre and texts by their left edge, so Middle is derived to
        // line them up. The panels' extra 0.44 leaves a margin of 0.22 on either side.
        const float Width = BriefingWidth / Sprite.ScreenPixelsPerUnit, Middle = BriefingLeft + Width / 2;
        var text = TypeScale.Body with { Size = 20, LineSpacing = 1.45f, Anchor = TextAnchor.TopLeft, MaxWidth = BriefingWidth, Wrap = true };

        Ui.Panel(Width + 0.44f, 2.7f).Under(browser).At(Middle, 1.45f);
        // The 56 pixels taken off keep a long title clear of the star at the right end of the same
        // line.
        hub.tm = Ui.Label(TypeScale.Title with { Anchor = TextAnchor.Left, MaxWidth = BriefingWidth - 56 });
        hub.tm.Tinted(Palette.Cyan).Under(browser).At(BriefingLeft, 2.42f);
        hub.tm.Object.Add(new ShrunkInEnglish { scale = MissionSelect.EnglishHeadingScale, size = 34 });
        hub.star = Ui.Sprite("ui/cleared").Scaled(0.75f).Under(browser).At(BriefingLeft + Width - 0.17f, 2.42f).Object;
        Ui.Panel(Width, 0.03f, Pictures.Sprite("ui/rule")).Tinted(Palette.Cyan).Sorted(UiOrder.Sprite).Under(browser).At(Middle, 2.1f);
        hub.tmInfo = Ui.Label(text with { MaxHeight = 215 }).Under(browser).At(BriefingLeft, 2.02f);

        Ui.Panel(Width + 0.44f, 0.72f, Panels.Amber).Under(browser).At(Middle, -0.34f);
        hub.tmWinInfo = Ui.Label(text with { Bold = true, LineSpacing = 1.3f, Anchor = TextAnchor.Left, MaxHeight = 70 });
        hub.tmWinInfo.Tinted(Palette.Amber).Under(browser).At(BriefingLeft, -0.34f);
    }

    static void AddEscortPanel(MissionSelect hub, Transform browser)
    {
        const float Pitch = 0.68f;
        var panel = Ui.Group("Escorts", 0.4f, 2.25f);
        panel.SetParent(browser);

        // One place fewer than there are designs: 8 designs give places 0 to 6, centred from 0.32
        // to 4.40.
        var places = Enumerable.Range(0, GlobalParam.Designs - 1);
        hub.spFleet = [.. places.Select(place => Ui.Sprite(Texture.White).Under(panel).At((place + 0.47f) * Pitch, 0))];
        // The thumbnails are already stored in a list, so label i belongs to, and hangs under,
        // thumbnail i.
        hub.tmFleet = [.. hub.spFleet.Select(Frame)];
        hub.fleetData = panel.Object;

        static Label Frame(SpriteRenderer thumbnail)
        {
            // A fixed size makes a texture of any dimensions fit the slot, with a border of 0.03.
            thumbnail.Size = new(0.58f, 0.58f);
            Ui.Panel(0.64f, 0.64f, Panels.Slot).Under(thumbnail);
            return Ui.Label(TypeScale.Tiny with { MaxWidth = 78, Foreign = true }).Under(thumbnail).At(0, -0.34f);
        }
    }
}
