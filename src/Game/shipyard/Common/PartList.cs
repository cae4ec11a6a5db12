namespace Orvane.Game;

/// <summary>The column of owned parts at the right edge of the screen, and the tabs beside it.</summary>
public sealed class PartList : Script
{
    const int ColumnX = Screen.Width - Screen.Width / 10, TabsX = Screen.Width - Screen.Width / 32;

    public ListScroll scroll = null!;

    /// <summary>The row template.</summary>
    public MoveButton moveButtonObj = null!;

    /// <summary>The tabs, and the frame around the current one.</summary>
    public SButton[] listButton = [];
    public SceneObject selectList = null!;

    /// <summary>The rows of the current tab, each carrying a copy of its part.</summary>
    public List<MoveButton> selectObj = [];

    /// <summary>The current tab.</summary>
    public int listCountOld;

    /// <summary>A pad key has changed the tab, and is still held.</summary>
    bool listFlag;

    public void PlaceTabs()
    {
        for (int tab = 0; tab < listButton.Length; tab++)
        {
            listButton[tab].tmp = tab;
            listButton[tab].Position = ClassTool.ButtonPos(TabsX, Screen.Height * (tab - listButton.Length / 2) / 6 + Screen.Height / 2);
            MouseEffect.buttonPoint.Add(listButton[tab].Object);
        }
    }

    /// <summary>Marks a tab as the current one, and lists the owned parts of these functions.</summary>
    public void Show(int tab, ATTACK_PATTERN[] functions)
    {
        listCountOld = tab;
        foreach (var button in listButton)
            button.ButtonColor = button == listButton[tab] ? Color.Green : Color.White;
        selectList.Transform.Position = listButton[tab].Position;
        ListButtonClear();
        Array.ForEach(functions, ListButtonDown);
        PlaceRows();
    }

    public void ListButtonDown(ATTACK_PATTERN attackPattern)
    {
        foreach (var part in Templates.partsList)
        {
            if (part.attackPattern != attackPattern || GlobalParam.GetInstance().unlock[part.No] <= 0)
                continue;
            var row = moveButtonObj.Copy();
            (row.obj, row.OrgScale) = (PartCopies.Display(part), part.Transform.LocalScale);
            MouseEffect.buttonPoint.Add(row.Object);
            selectObj.Add(row);
        }
    }

    public void ListButtonClear()
    {
        selectObj.ForEach(PartCopies.Discard);
        selectObj.Clear();
    }

    float Range => ListScroll.space * (selectObj.Count - 1);

    /// <summary>One frame of scrolling.</summary>
    public void Advance()
    {
        scroll.Advance(Range);
        PlaceRows();
    }

    /// <summary>The first half of a frame of scrolling, which holds the list at its ends; <see cref="Glide"/> moves it.</summary>
    public void ReadScroll() => scroll.ReadAndStop(Range);

    public void Glide()
    {
        scroll.Slide();
        PlaceRows();
    }

    /// <summary>The tab that the player has asked for in this frame, by pressing it or with the pad. Ask once a frame.</summary>
    public int? WantedTab()
    {
        int step = Input.Held(Btn.ZR) ? 1 : Input.Held(Btn.R) ? -1 : 0;
        int? wanted = step != 0 && !listFlag ? (listCountOld + step + listButton.Length) % listButton.Length : null;
        listFlag = step != 0;
        foreach (var button in listButton)
        {
            if (button.OnePush)
                wanted = button.tmp;
        }
        return wanted;
    }

    void PlaceRows()
    {
        for (int index = 0; index < selectObj.Count; index++)
            selectObj[index].Position = scroll.PlaceOf(ColumnX, ListScroll.space * index);
    }
}
