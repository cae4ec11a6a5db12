using static Orvane.Game.ClassTool;

namespace Orvane.Game;

// The row of eight designs, and their thumbnails.
public sealed partial class Build
{
    public const int FirstThumbnail = 2;

    /// <summary>In pixels: a design's button, and the edge of it that the thumbnail leaves free.</summary>
    const int PlaceSide = 74, PlaceRim = 4;

    /// <summary>The hangar's button, and from <see cref="FirstThumbnail"/> on each design's.</summary>
    public Texture[] ShipTexture = [];

    /// <summary>Sees the ship alone, and draws only when asked.</summary>
    public Camera thumbnailCamera = null!;

    /// <summary>The panel behind the row.</summary>
    public SceneObject shipWindow = null!;

    readonly string[] captions = new string[GlobalParam.Designs];

    void HangarButtons()
    {
        if (MenuGrid.Button(1, 6, ShipTexture[0], "格納庫", "Hangar"))
            ToggleHangar();
        for (int design = 0; design < GlobalParam.Designs && shipWindow.Active; design++)
        {
            var picture = ShipTexture[FirstThumbnail + design];
            if (MenuGrid.Button(3 + 2 * design, 6, picture, captions[design], captions[design]))
                SwitchTo(design);
            if (GetButton(picture) is not { tm: { } caption } button)
                continue;
            button.ButtonColor = design == State.senkanNo ? Color.Green : Color.White;
            caption.Style = TypeScale.Tiny with { MaxWidth = PlaceSide, Foreign = true };
        }
    }

    void ToggleHangar()
    {
        shipWindow.Active = !shipWindow.Active;
        for (int design = 0; design < GlobalParam.Designs; design++)
            captions[design] = "\n" + State.senkanName[design];

        // The design on the lattice may have changed since it was stored.
        if (shipWindow.Active && moveButton.Count > 0)
            ShipTexture[FirstThumbnail + State.senkanNo] = Framed(Photograph());
    }

    /// <summary>The save changes number, name and layout slots in one write, so that no design ever stands in another's place.</summary>
    void SwitchTo(int design)
    {
        Save();
        (State.senkanNo, State.myName) = (design, State.senkanName[design]);
        View.LoadData(State.senkan[design], State.senkan2[design]);
        State.Save();
        loading.Stop();
        loading = Run(WaitAndLoad());
        TextUpdate();
        tmWarning.Text = "";
        shipWindow.Active = warningBack.Active = false;
    }

    void ReadShipImage()
    {
        for (int design = 0; design < GlobalParam.Designs; design++)
            ShipTexture[FirstThumbnail + design] = Framed(ReadThumbnail(design));
    }

    void SaveThumbnail() =>
        Files.Attempt("The thumbnail cannot be kept", () => File.WriteAllBytes(ThumbnailPath(State.senkanNo), Photograph().EncodePng()));

    Texture Photograph()
    {
        const float Margin = 1.08f;
        ColorReset();
        var aroundCore = Bounds.Around(Vector3.Zero, new(0.3f));
        var ship = moveButton.Aggregate(aroundCore, (bounds, part) => bounds.Including(part.obj!.sk!.Bounds));
        thumbnailCamera.Position = ship.Center.WithZ(thumbnailCamera.Position.Z);
        thumbnailCamera.OrthographicSize = MathF.Max(ship.Size.X, ship.Size.Y) / 2 * Margin;
        return thumbnailCamera.ReadBack();
    }

    static Texture Framed(Texture thumbnail)
    {
        var whole = new Rect(0, 0, PlaceSide, PlaceSide);
        return new("design", new LayeredPicture(PlaceSide, PlaceSide,
            new PictureLayer(thumbnail, whole.Grown(-PlaceRim), Color.White), new PictureLayer(Pictures.Load("editor/berth"), whole, Color.White)));
    }
}
