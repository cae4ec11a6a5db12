/*
 * Works out each login day's bonus and builds the grid that shows them. PayLoginBonus asks
 * PartOfDay first and GoldOfDay only when that gives null, and it builds the grid after loginDays
 * has been raised, so today's mark falls on the day just paid. Cells, models and marks hang under
 * loginBonasu and show or hide with it.
 */
namespace Orvane.Game;

// Three weeks of login bonuses: six days of gold, then a part.
public sealed partial class MissionSelect
{
    const int Week = 7, BonusDays = 3 * Week;

    static readonly int[] WeeklyParts = [109, 60, 65];

    public SceneObject loginBonasu = null!;

    /// <summary>Templates: a cell, the mark on a past day and the mark on today.</summary>
    public MoveButton moveButtonObj = null!;
    public SceneObject loginStamp = null!, loginNow = null!;

    /// <summary>Turns a model's top to the viewer.</summary>
    readonly Quaternion frontQ = Quaternion.AngleAxis(-90, Vector3.Right) * Quaternion.AngleAxis(-180, Vector3.Forward);

    /// <summary>
    /// Day 14 leaves no remainder and takes entry 14 / 7 - 1 = 1, part 60. Days must not pass
    /// BonusDays: 28 would ask for entry 3 of three.
    /// </summary>
    static Enemy? PartOfDay(int day) => day > 0 && day % Week == 0 ? Templates.partsList[WeeklyParts[day / Week - 1]] : null;

    /// <summary>
    /// Day 9 gives 9 % 7 = 2. A part day gives 0, and so does a negative day.
    /// </summary>
    static int GoldOfDay(int day) => Math.Max(day % Week, 0);

    void BuildLoginGrid()
    {
        var gold = Templates.mineMeteoTemplates[1];
        for (int day = 1; day <= BonusDays; day++)
            SetParts(day, PartOfDay(day)?.Object ?? gold, (day - 1) % Week, (day - 1) / Week);
    }

    public void SetParts(int day, SceneObject model, float column, float row)
    {
        const float CellWidth = Screen.Width / 10f, CellHeight = Screen.Height / 6;
        // Column 3 is the middle of the seven, so its offset is 0 and the row is centred on the
        // screen.
        var place = ClassTool.ButtonPos(Screen.Width / 2 + (column - 3) * CellWidth, Screen.Height / 3 + row * CellHeight).WithZ(2);

        var cell = PutOnGrid(moveButtonObj.Object, place).Require<MoveButton>();
        cell.MoveFlag = cell.flagPush = true;
        cell.Text = day + ClassTool.JpEn("日", "Day");
        if (PartOfDay(day) == null)
            cell.Transform.Find("Gold")!.Object.Require<Label>().Text = GoldOfDay(day) + ClassTool.JpEn("兆", "Gold");
        cell.obj2 = MakeCellModel(model);
        cell.mainCamera = cell.uiCamera;

        // Earlier days get the stamp, today gets its own mark, and later days get neither.
        if (day <= State.loginDays)
            PutOnGrid(day < State.loginDays ? loginStamp : loginNow, place);
    }

    SceneObject MakeCellModel(SceneObject model)
    {
        var figure = ItemFigure.Make(model, Vector3.Zero, partSize: 5);
        figure.Transform.Rotation = frontQ;
        if (figure.Get<Enemy>() == null)
            figure.Transform.LocalScale = new(0.5f);
        figure.Transform.SetParent(loginBonasu.Transform);
        return figure;
    }

    SceneObject PutOnGrid(SceneObject template, Vector3 place)
    {
        var copy = template.Copy(place);
        copy.Transform.SetParent(loginBonasu.Transform);
        return copy;
    }
}
