/*
 * Lays the whole catalogue out as a grid in a scene of its own and saves it as one picture. Run
 * registers the scene and opens a session in it, which has Build place a mesh and a caption for
 * each part, with Show fitting the mesh to its cell. The grid follows from the number of parts and
 * the window's size, so a longer catalogue gets more rows and smaller cells.
 */
namespace Orvane.Pilot;

/// <summary>Draws the whole catalogue, family by family, as the picture that the documentation shows.</summary>
static class PartSheet
{
    const string SceneName = "Parts";
    const int Columns = 13;
    const float PixelsPerUnit = 120;

    static readonly Vector3 FromAbove = new(-32, 0, 0), FromTheBow = new(0, 135, 0), FromTheStern = new(0, 50, 0);

    static Enemy[] Parts => Resources.Load<Enemy[]>("PartsList");
    /// <summary>
    /// Division rounded up: 26 parts give 38 / 13 = 2 rows, and 27 give 39 / 13 = 3.
    /// </summary>
    static int Rows => (Parts.Length + Columns - 1) / Columns;
    static Vector2 Cell => new Vector2(Screen.Width, Screen.Height) / PixelsPerUnit / new Vector2(Columns, Rows);

    public static int Run(Setup setup)
    {
        using var display = VirtualDisplay.StartIfNeeded();
        // The scene must be known by name before the session starts in it.
        Scene.Define(SceneName, 99, Build);
        using var game = new Session(setup with { FirstScene = SceneName, WindowScale = 2 });
        game.Picture("all");
        return 0;
    }

    static void Build()
    {
        var camera = new SceneObject("Camera");
        camera.Transform.Position = Vector3.Back * 10;
        camera.Add(new Camera { Orthographic = true, Clear = ClearMode.Color, Background = Palette.Ink });
        camera.Add<Bloom>();

        // The order decides each part's place on the sheet. Parts equal in all three keys keep
        // their order in the list.
        var parts = Parts.OrderBy(part => (part.weaponCategory, part.attackPattern, part.kane));
        foreach (var (index, part) in parts.Index())
        {
            // Centres the grid on the origin: columns 0 to 12 become -6 to 6, and with three rows
            // the first lies at +1 and the last at -1. The row comes from whole-number division,
            // so part 13 opens the second row.
            var centre = new Vector2(index % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - index / Columns) * Cell;
            Show(part, centre);
            var caption = new SceneObject("Caption");
            // The captions lie nearer to the camera than the meshes, which are centred on z = 0.
            caption.Transform.Position = (centre - Vector2.UnitY * Cell.Y * 0.32f).WithZ(-5);
            caption.Transform.LocalScale = new Vector3(0.55f);
            caption.Add(new Label { Text = $"{part.No} {part.myNameEn}", Style = TypeScale.Tiny });
        }
    }

    static void Show(Enemy part, Vector2 centre)
    {
        var pieces = part.Object.AllInTree<MeshRenderer>(includeInactive: true).Where(piece => piece.Enabled);
        // The pieces become one mesh, so that the part can be turned and measured as a whole. The
        // turn about the upright axis has to come before the tilt.
        var mesh = Shape.Join([.. pieces.Select(piece => new Shape(piece.Mesh!.Vertices, []))])
            .Turned(part.weaponCategory is WEAPON_CATEGORY.Booster or WEAPON_CATEGORY.SideBooster ? FromTheStern : FromTheBow)
            .Turned(FromAbove).ToMesh(part.myNameEn);
        // The tighter side decides, which keeps the proportions: in a cell of 1 by 1, a mesh 2
        // wide and 1 high gets min(0.45, 0.78) = 0.45.
        float scale = MathF.Min(Cell.X * 0.9f / mesh.Bounds.Size.X, Cell.Y * 0.78f / mesh.Bounds.Size.Y);
        var shown = new SceneObject(part.myNameEn);
        shown.Transform.LocalScale = new Vector3(scale);
        // Taking off the scaled centre of the bounds puts the middle of the mesh, not its origin,
        // at 0.08 of a cell above the centre. At full height it reaches down to -0.31, just above
        // the caption's line at -0.32.
        shown.Transform.Position = (centre + Vector2.UnitY * Cell.Y * 0.08f).WithZ(0) - mesh.Bounds.Center * scale;
        shown.Add(new MeshRenderer { Mesh = mesh });
    }
}
