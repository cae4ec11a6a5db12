/*
 * Runs the shop counter: an opening sequence greets the player, restocks on a new day and builds
 * one row per slot, and each frame then handles selection before the buttons. The slot contents
 * live in State.capture, so they outlast the screen, while perts holds only the current selection.
 * Buying and keeping act on perts, which is why both are offered only while it names a slot.
 */
using static Orvane.Game.ClassTool;

namespace Orvane.Game;

/// <summary>The daily shop: seven parts for gold, of which one can be kept for another day.</summary>
public sealed partial class Shop : PartsScreen
{
    const float ShelfSize = 1.5f, SelectedSize = 2;

    /// <summary>The greeting or the part's name, the shopkeeper's line, the gold, and the part's values.</summary>
    public Label tm = null!, tmInfo = null!, tmScore = null!, tmHozi = null!;

    public SpriteRenderer shopkeeper = null!;
    public MoveButton moveButtonObj = null!;
    public SceneObject menuSelectButton = null!;
    public ParticleSystem ps = null!;

    /// <summary>The rows of the slots.</summary>
    public List<MoveButton> selectObj = [];

    /// <summary>The selected slot.</summary>
    int perts = NoSlot;

    /// <summary>The shop has opened.</summary>
    bool chageFlag;

    /// <summary>The part number on sale in each slot.</summary>
    static int[] pertsList => State.capture;

    /// <summary>
    /// Valid only while perts names a slot that is on sale; with NoSlot the index is -1 and the
    /// lookup throws. CanAfford has the same precondition.
    /// </summary>
    Enemy Selected => Parts[pertsList[perts]];

    bool CanAfford => State.kane >= Selected.kane;

    /// <summary>
    /// Sold is -1, so it fails the first test; a number past the end of the catalogue also counts
    /// as not on sale.
    /// </summary>
    static bool IsOnSale(int slot) => pertsList[slot] >= 0 && pertsList[slot] < Parts.Length;

    protected override void Open() => MouseEffect.visible = keepSR.Enabled = menuSelectButton.Active = false;

    protected override void OnStart()
    {
        base.OnStart();
        MouseEffect.visible = false;
        SoundManager.RestartScreenMusic(Bgm.Shipyard);
        Run(WaitAndChange());
    }

    protected override void OnFrame()
    {
        for (int slot = 0; slot < selectObj.Count; slot++)
        {
            var row = selectObj[slot];
            // In pad mode the cursor wraps over the rows: with seven, menuNo 9 wants slot 2. The
            // modulo cannot divide by zero, since the loop body needs at least one row.
            bool isWanted = row.OnePush || row.OhPush || State.padMode && menuNo % selectObj.Count == slot;
            row.OhPush = false;
            // Skipping the current slot matters in pad mode, where the cursor wants it every
            // frame: reselecting would replay the sound and set isOkStale again, blocking a
            // purchase by key.
            if (isWanted && slot != perts && IsOnSale(slot))
                Select(slot);
        }
        // Runs after selection, so a confirm key still held from the selecting press keeps
        // isOkStale set and cannot buy in the same frame.
        OnGUIEx();
    }

    IEnumerable<Wait> WaitAndChange()
    {
        yield return Wait.Seconds(1);
        tm.Text = JpEn("らっしゃい", "Welcome");
        Say("本日入荷はこれヨ", "Today's arrival");
        TextUpdate();
        yield return Wait.Seconds(1);

        // Must precede the rows, which read their parts from the stock.
        RestockIfNewDay();
        for (int slot = 0; slot < GlobalParam.ShopSlots; slot++)
            selectObj.Add(MakeRow(slot));
        ShowKeepMark();
        menuSelectButton.Active = true;
        InitMenu2(menuSelectButton, selectObj);
        if (!Enumerable.Range(0, GlobalParam.ShopSlots).Any(IsOnSale))
            Say("売れきれごめんヨ\u3000明日くるいいネ", "Sold out", Sorry);
        // Set last, since the buttons stay off until then; no wait separates it from the row
        // building.
        chageFlag = true;
    }

    MoveButton MakeRow(int slot)
    {
        // Slot 0 lands at x -2.4 and slot 6 at 4.8, with odd slots half a unit lower.
        var row = moveButtonObj.Copy(new((slot - 2) * 1.2f, slot % 2 == 0 ? 0 : -0.5f, 0));
        row.onFlag!.Active = !IsOnSale(slot);
        // Returns before a part is assigned to the row, so callers check IsOnSale before using
        // row.obj.
        if (!IsOnSale(slot))
        {
            (row.Text, row.ButtonColor) = (JpEn("売り切れ", "Sold out"), Color.Gray);
            return row;
        }
        var part = Parts[pertsList[slot]];
        (row.obj, row.Text) = (PartCopies.Display(part), PartValues.Price(part));
        PutOnShelf(row, Color.White);
        return row;
    }

    static void PutOnShelf(MoveButton row, Color tint)
    {
        row.ButtonColor = tint;
        PartCopies.Resize(row.obj!, ShelfSize);
        row.obj!.ShopView();
    }

    void Select(int slot)
    {
        // After a purchase perts is NoSlot, so the sold row keeps its gray tint.
        if (perts != NoSlot)
            PutOnShelf(selectObj[perts], Color.White);
        (perts, isOkStale) = (slot, true);
        var row = selectObj[slot];
        row.ButtonColor = Color.Green;
        PartCopies.Resize(row.obj!, SelectedSize);
        row.obj!.Roll();
        Se(Sfx.Select);
        ps.Position = row.Position;
        ps.Play();

        tm.Text = PartValues.Name(Selected);
        ViewStatus(Selected);
        if (CanAfford)
            Say($"{Selected.myInfo}\n{Selected.kane} 兆円(消費税込)", $"{Selected.myInfoEn}\n{Selected.kane}Gold");
        else
            Say(slot == State.layaway ? "取り置きしてあるから\n早くカネためるヨ" : "カネが足りないヨ\n世の中カネがすべてヨ", "Not enough gold", Sorry);
    }

    void ViewStatus(Enemy e) =>
        tmHozi.Text = JpEn($"\n{PartValues.Armor(e)}", $"{PartValues.Armor(e)}\n{e.myInfoEn}") + PartValues.Abilities(e);

    void TextUpdate() => tmScore.Text = GoldText;
}
