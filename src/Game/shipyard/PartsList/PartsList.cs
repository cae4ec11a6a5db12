/*
 * Builds a scrolling grid with one row per catalogue part and shows the details of whichever row
 * is pressed. Opening starts a delayed load that fills selectObj, so until then the frame code
 * runs over an empty list. Each frame handles the buttons first, then scrolls, places the rows and
 * looks for a press. A press sets the pressed part, which the recipe buttons later hand to the
 * fusion screen.
 */
namespace Orvane.Game;

/// <summary>The catalogue: every part, owned or not, with its values and its recipes.</summary>
public sealed partial class PartsList : PartsScreen
{
    const int Columns = 8, ColumnPitch = Screen.Width / 10;

    static readonly Color Unowned = new(0.15f, 0.15f, 0.15f, 0.3f);

    /// <summary>The pictures of the back and request buttons.</summary>
    public Texture SelectTexture = null!, WebTexture = null!;

    /// <summary>The title or the pressed part's name, its description, its price and values, and the collection line.</summary>
    public Label tm = null!, tmHozi = null!, tmDetail = null!, tmInfo = null!;

    public ListScroll scroll = null!;
    public MoveButton moveButtonObj = null!;
    public ParticleSystem ps = null!;

    /// <summary>The hints: how to read the colours, and the button that leads to fusion.</summary>
    public Onegai onegai = null!, onegaiBox = null!;

    /// <summary>The rows, by part number.</summary>
    public List<MoveButton> selectObj = [];

    string shareSubject = "";

    protected override void Open()
    {
        shareSubject = Title.GameName + State.myName;
        tm.Text = ClassTool.JpEn("パーツ一覧", "Parts List");
        onegai.Object.Active = onegaiBox.Object.Active = false;
        Run(WaitAndLoad());
    }

    protected override void OnFrame()
    {
        OnGUIEx();
        Bild();
    }

    IEnumerable<Wait> WaitAndLoad()
    {
        yield return Wait.Seconds(LoadDelay);
        ListButtonDown();
        PlaceRows();
        TextUpdate();
    }

    void ListButtonDown()
    {
        foreach (var part in Parts)
        {
            var row = moveButtonObj.Copy();
            row.obj = PartCopies.Display(part);
            if (Owned(part) <= 0)
                row.obj.BodyColor(Unowned);
            row.Transform.Find("nikoOk")!.Object.Active = CanMake(part);
            MouseEffect.buttonPoint.Add(row.Object);
            selectObj.Add(row);
        }
    }

    void TextUpdate()
    {
        tmInfo.Text = CollectionText;
        foreach (var row in selectObj)
            row.Text = $"{Owned(row.obj!)}";
    }

    /// <summary>
    /// Looks up by part number, so a row's display copy gives the same count as its catalogue
    /// entry.
    /// </summary>
    static int Owned(Enemy part) => State.unlock[part.No];

    void OnGUIEx()
    {
        ClassTool.UpdateButton();
        ShareButton(shareSubject);
        for (int recipe = 0; recipe < recipeButtons.Length; recipe++)
        {
            if (recipeButtons[recipe].Push && !ClassTool.FadeFlag)
                LeaveForFusion(Recipes.Of(pressed!, recipe), recipe);
        }
        // Going back also leads to fusion, but with an empty recipe in place of a chosen one.
        if (MenuButton(SelectTexture, "戻る"))
            LeaveForFusion([], 0);
        if (State.mission != 0)
            RequestButton(WebTexture);
        MouseEffect.SetUiButton();
    }

    void Bild()
    {
        // Integer division drops a partly filled last row: 50 parts pass 50 / 8 - 1 = 5 spacings.
        scroll.Advance(ListScroll.space * (selectObj.Count / Columns - 1));
        PlaceRows();
        // Comes after placement, because Press puts the hint and the particles at the row's
        // position. Find stops at the first pressed row, so one press at most is handled in a
        // frame.
        if (selectObj.Find(static row => row.OnePush) is { } row)
            Press(row);
    }

    /// <summary>Each column hangs a little lower than the one before, so the grid slants.</summary>
    void PlaceRows()
    {
        // Index 8 sits 1.5 pitches across and one spacing down; index 9 sits 2.5 across and 9/8 of
        // a spacing down.
        for (int index = 0; index < selectObj.Count; index++)
            selectObj[index].Position = scroll.PlaceOf((index % Columns + 1.5f) * ColumnPitch, ListScroll.space * index / Columns);
    }

    void Press(MoveButton row)
    {
        var part = pressed = Parts[row.obj!.No];
        (tm.Text, tmHozi.Text) = (PartValues.Name(part), PartValues.Info(part));
        // Plain assignment clears the previous part's text; ViewStatus only appends, so it has to
        // run after this.
        tmDetail.Text = part.noBuy ? ClassTool.JpEn("非売品", "Not for sale") : PartValues.Price(part);
        ViewStatus(part);
        ShowRecipes(row);
        ClassTool.Se(Sfx.Select);
        onegai.Object.Active = true;
        if (CanMake(part))
        {
            onegaiBox.Position = row.Position + new Vector3(-0.8f, -0.7f, 0);
            onegaiBox.Object.Active = true;
        }
        ps.Position = row.Position;
        ps.Play();
    }

    void ViewStatus(Enemy e) => tmDetail.Text += $"\n{PartValues.Armor(e)}{PartValues.Abilities(e)}";
}
