namespace Orvane.Game;

// The pad menus: a marker stepped with the stick over screen buttons (Menu) or over list rows (Menu2). One runs at a time.
public static partial class ClassTool
{
    const float StickThreshold = 0.5f;

    /// <summary>The selected entry, once taken modulo the menu's length.</summary>
    public static int menuNo;

    public static readonly List<SButton> menuButtonList = [];

    /// <summary>The marker.</summary>
    public static SceneObject? selectButton;

    static IReadOnlyList<Texture> menuButtonTextureList = [];
    static IReadOnlyList<MoveButton> menuButtonList2 = [];

    /// <summary>The stick is still pushed, for the menus and for <see cref="GetHorizontal"/>.</summary>
    static bool keyFlag, keyFlag2;

    /// <summary>A menu has been started and has not placed its marker yet.</summary>
    static bool initFlag;

    public static int MenuNo
    {
        set
        {
            menuNo = value;
            if (value < menuButtonList.Count)
                PlaceMarker(menuButtonList[value]);
        }
    }

    public static void InitMenu(SceneObject sb, IReadOnlyList<Texture> textures)
    {
        menuButtonTextureList = textures;
        menuButtonList.Clear();
        BeginMenu(sb);
    }

    /// <param name="rows">The screen's own list, which it may go on changing.</param>
    public static void InitMenu2(SceneObject? sb, IReadOnlyList<MoveButton> rows)
    {
        menuButtonList2 = rows;
        BeginMenu(sb);
    }

    /// <summary>One frame of the button menu.</summary>
    /// <param name="vh">The axis that steps it.</param>
    public static void Menu(string vh, bool lockFlag)
    {
        if (initFlag)
            FindMenuButtons();
        if (menuButtonList.Count == 0)
            return;
        FollowStick(menuButtonList, vh, canStep: !lockFlag && Selected(menuButtonList).visible);
        if (Input.WentDown(Btn.Ok) && Selected(menuButtonList) is { visible: true } chosen)
            chosen.OhPush = GlobalParam.GetInstance().padMode = true;
    }

    /// <summary>One frame of the row menu. The screen takes a row's <see cref="MoveButton.OhPush"/> as a press and clears it.</summary>
    public static void Menu2()
    {
        if (menuButtonList2.Count == 0)
            return;
        FollowStick(menuButtonList2, Axes.Horizontal, canStep: selectButton.Exists());
        if (Input.WentDown(Btn.Ok) && Selected(menuButtonList2) is { visible: true } chosen)
            chosen.OhPush = GlobalParam.GetInstance().padMode = true;
    }

    /// <summary>−1 or +1 once for each push of the stick, otherwise 0.</summary>
    public static int GetHorizontal() => Flick(Input.Axis(Axes.Horizontal), ref keyFlag2);

    static void BeginMenu(SceneObject? marker)
    {
        (selectButton, initFlag, menuNo) = (marker, true, 0);
        if (!GlobalParam.GetInstance().padMode)
            marker?.Active = false;
    }

    static void EndMenus()
    {
        (menuButtonTextureList, menuButtonList2) = ([], []);
        menuButtonList.Clear();
    }

    /// <summary>Buttons exist only from their first draw, so a menu may have to wait for them.</summary>
    static void FindMenuButtons()
    {
        menuButtonList.Clear();
        menuButtonList.AddRange(menuButtonTextureList.Select(GetButton).OfType<SButton>());
    }

    static void FollowStick(IReadOnlyList<Component> entries, string axis, bool canStep)
    {
        if (initFlag)
            PlaceMarker(entries[0]);
        initFlag = false;

        int step = Flick(canStep ? Input.Axis(axis) : 0, ref keyFlag);
        if (step != 0)
        {
            menuNo = menuNo + step < 0 ? entries.Count - 1 : menuNo + step;
            GlobalParam.GetInstance().padMode = true;
            selectButton.OrNull()?.Active = true;
            PlaceMarker(Selected(entries));
        }
        if (MessageFlag)
            selectButton.OrNull()?.Active = false;
    }

    static T Selected<T>(IReadOnlyList<T> entries) => entries[menuNo % entries.Count];

    static void PlaceMarker(Component entry) => selectButton.OrNull()?.Transform.Position = entry.Position;

    static int Flick(float tilt, ref bool latch)
    {
        bool wasPushed = latch;
        latch = MathF.Abs(tilt) > StickThreshold;
        return latch && !wasPushed ? MathF.Sign(tilt) : 0;
    }
}
