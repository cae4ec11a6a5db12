namespace Orvane.Game;

// The recipes of the pressed part: coloured ingredients, the lines between them, and the buttons that lead to fusion.
public sealed partial class PartsList
{
    /// <summary>How far from the middle of its row a connector ends.</summary>
    const float ConnectorInset = 0.2f;

    /// <summary>The names of a row's recipe buttons, and the recipes' colours.</summary>
    public static readonly string[] RecipeButtonNames = ["niko1Button", "niko2Button", "niko3Button"];
    public static readonly Color[] RecipeColors = [Color.Green, Color.Cyan, new(1, 235 / 255f, 4 / 255f)];

    static readonly Color Dimmed = new(0.25f, 0.25f, 0.25f, 0.5f);

    /// <summary>Says when a part has no recipe.</summary>
    public Label tmHoziAto = null!;

    /// <summary>The templates of a connector and of an ingredient's name.</summary>
    public Connector lightning = null!;
    public Lockon nameMarker = null!;

    /// <summary>The connectors and the names that are on show.</summary>
    readonly List<Connector> tgtList = [];
    readonly List<Lockon> list = [];

    Enemy? pressed;
    SButton[] recipeButtons = [];

    /// <summary>Parts built into a design count here; fusion places only the spare ones.</summary>
    static bool CanMake(Enemy part, int recipe) => Recipes.IsCovered(Recipes.Of(part, recipe), Owned);

    static bool CanMake(Enemy part) => Enumerable.Range(0, Recipes.PerPart).Any(recipe => CanMake(part, recipe));

    void ShowRecipes(MoveButton row)
    {
        ClearRecipes();
        recipeButtons = Array.ConvertAll(RecipeButtonNames, name => row.Transform.Find(name)!.Object.Require<SButton>());
        CheckNiko(pressed!);
        row.ButtonColor = Color.White;
        tmHoziAto.Text = tgtList.Count == 0 ? ClassTool.JpEn("ニコイチ出来ないパーツです", "Can't Make") : "";
    }

    void ClearRecipes()
    {
        tgtList.ForEach(static connector => connector.Object.Destroy());
        list.ForEach(static marker => marker.Object.Destroy());
        tgtList.Clear();
        list.Clear();
        Array.ForEach(recipeButtons, static button => button.Object.Active = false);
        selectObj.ForEach(static row => row.ButtonColor = Dimmed);
    }

    void CheckNiko(Enemy ce)
    {
        for (int recipe = 0; recipe < Recipes.PerPart; recipe++)
        {
            var rows = Array.ConvertAll(Recipes.Of(ce, recipe), ingredient => selectObj[ingredient.No]);
            if (rows.Length == 0)
                continue;
            foreach (var row in rows)
                MarkIngredient(row, RecipeColors[recipe]);
            tgtList.Add(lightning.Copy().Join(rows[0].Transform, rows[^1].Transform, ConnectorInset, RecipeColors[recipe]));
            recipeButtons[recipe].Object.Active = CanMake(ce, recipe);
            recipeButtons[recipe].ButtonColor = RecipeColors[recipe];
        }
    }

    void MarkIngredient(MoveButton row, Color color)
    {
        row.ButtonColor = color;
        var (part, marker) = (row.obj!, nameMarker.Copy(Position));
        (marker.master, marker.myName, marker.myNameEn) = (part, part.myName, part.myNameEn);
        list.Add(marker);
    }

    /// <summary>Opens the fusion screen with these ingredients on its board.</summary>
    static void LeaveForFusion(Enemy[] ingredients, int recipe)
    {
        for (int row = 0; row < State.nikoNo.GetLength(0); row++)
        {
            for (int column = 0; column < State.nikoNo.GetLength(1); column++)
                State.nikoNo[row, column] = row == recipe && column < ingredients.Length ? ingredients[column].myName : "";
        }
        LeaveFor(SceneNames.PowerUp);
    }
}
