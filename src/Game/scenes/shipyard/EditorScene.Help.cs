/*
 * Holds the texts of the help pages and builds the overlay that shows them. AddHelp makes a hidden
 * group with a shade and a panel, then calls HelpPage once for each entry of HelpPages and stores
 * the results in the same order. The pages are hidden one by one as well, so showing the help
 * takes both the group and the page that is wanted.
 */
namespace Orvane.Game.Scenes;

static partial class EditorScene
{
    /// <summary>
    /// Icon is the name that HelpPage passes to Icons.Plain, so it must be one that method can
    /// find.
    /// </summary>
    readonly record struct HelpLine(string Icon, string Jp, string En);

    /// <summary>
    /// The number of pages follows from this table, but the number of lines does not: the panel has
    /// room for four. Figures in the texts, such as the eight designs, are typed by hand and do not
    /// follow constants like GlobalParam.Designs.
    /// </summary>
    static readonly (string Jp, string En, HelpLine[] Lines)[] HelpPages =
    [
        ("組み立て", "Building",
        [
            new("parts", "右のリストから格子へドラッグすると、パーツが付きます。", "Drag a part from the list onto the lattice to fit it."),
            new("mouse", "種類は右端のタブで選び、リストはホイールで送ります。", "The tabs choose the kind of part. The wheel scrolls the list."),
            new("remove", "リストへ戻したパーツは、在庫に戻ります。", "Drag a part back to the list to return it to your stock."),
            new("upgrade", "ミッションを進めると、搭載できる数が増えます。", "The more missions you clear, the more parts a ship can carry."),
        ]),
        ("パーツを押すと", "Press a fitted part",
        [
            new("mirror", "反対側に同じパーツを付けます。在庫が必要です。", "Mirror fits another on the opposite side, if you have one."),
            new("paint", "塗装とサイズを変えます。", "Paint and Size change how it looks, and how much it covers."),
            new("rotate", "回せるパーツは、45度ずつ向きを変えられます。", "Some parts can be turned, in steps of 45 degrees."),
            new("weapon-alternative", "第二の武装を買って、切り替えられる砲もあります。", "Some guns have a second weapon, to buy once and switch at will."),
        ]),
        ("強い船にするには", "A good ship",
        [
            new("gun", "砲台は自動で敵を狙います。最低一つは必要です。", "Turrets aim by themselves. You cannot leave without one."),
            new("booster", "ブースターで速く、ウイングで小回りがきくようになります。", "Boosters make it fast, and wings make it turn."),
            new("generator", "ジェネレーターが多いほど、エネルギーが早く戻ります。", "Generators bring your energy back sooner."),
            new("armor", "コアが壊れると負けです。周りをパーツで守りましょう。", "The ship is lost with its core. Keep parts all round it."),
        ]),
        ("メニュー", "The menu",
        [
            new("view", "ビューで試験飛行に出ます。", "View takes the ship on a test flight."),
            new("undo", "アンドウは、最後に付けたパーツを外します。", "Undo takes off the part that was fitted last."),
            new("hangar", "格納庫には8隻まで。パーツの在庫は全艦で共通です。", "The hangar keeps eight designs, which share one stock of parts."),
            new("name", "7パーツ以上の船には名前を付けて、公開できます。", "From seven parts on, name the ship and share it with other players."),
        ]),
    ];

    static void AddHelp(Build editor)
    {
        (editor.HelpTexture, editor.LeftTexture, editor.RightTexture) = (Icons.Button("help"), Icons.Button("left"), Icons.Button("right"));
        var help = Cluster.Make("Help").Hidden();
        // Orders Window + 1, + 2 and + 3 stack the shade, the panel and the pages, in front of
        // windows that sort at Window.
        Ui.Shade(0.8f).Under(help).Sorted(UiOrder.Window + 1);
        editor.sr = Ui.Panel(7.4f, 4.1f, Panels.Window).Under(help).At(0, 0.45f).Sorted(UiOrder.Window + 2);
        editor.infoMain = help.Object;
        // Index i of infoSc is page i of HelpPages.
        editor.infoSc = [.. Enumerable.Range(0, HelpPages.Length).Select(number => HelpPage(number).Under(help).Hidden().Object)];
    }

    /// <summary>
    /// The heading is the root of the page, and the lines and page number are placed relative to
    /// it, so moving or hiding it takes them along.
    /// </summary>
    static Label HelpPage(int number)
    {
        const float FirstLine = -0.75f, Pitch = 0.75f;
        var (jp, en, lines) = HelpPages[number];
        var page = Ui.Label(TypeScale.Heading, jp, en).Tinted(Palette.Cyan).At(0, 2.05f);
        Ui.Label(TypeScale.Body, $"{number + 1} / {HelpPages.Length}").Tinted(Palette.Muted).Under(page).At(0, -4.15f);
        foreach (var (row, line) in lines.Index())
        {
            // Lines stand 0.75, 1.5, 2.25 and 3 below the heading. A fifth at 3.75 would lie at
            // 2.05 - 3.75 = -1.7 in the group, under the panel's lower edge at -1.6.
            Ui.Sprite(Icons.Plain(line.Icon)).Under(page).At(-3.05f, FirstLine - row * Pitch).Sorted(UiOrder.Text);
            Ui.Label(TypeScale.Body with { Anchor = TextAnchor.Left, MaxWidth = 720, MaxHeight = 80, Wrap = true }, line.Jp, line.En)
                .Under(page).At(-2.6f, FirstLine - row * Pitch);
        }
        return page.Sorted(UiOrder.Window + 3);
    }
}
