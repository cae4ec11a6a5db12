namespace Orvane.Game;

// The target frame with its hit flashes, and the opponent's wireframe.
public sealed partial class View
{
    const float FlashSeconds = 0.5f;
    const float WireframeSeconds = 5;

    static readonly Color FrameAtRest = new(0.35f, 0.9f, 1, 0.8f), FrameHurt = new(1, 0, 0.2f);

    /// <summary>The reticle, which the player's core drives: its root over the target, its frame and its lock mark.</summary>
    public SceneObject targetRoot = null!, target = null!, targetLock = null!;
    public SpriteRenderer targetSr = null!;

    /// <summary>The distance to the target.</summary>
    public Label targetText = null!;

    /// <summary>The locked target's life.</summary>
    public Circle enemyBar = null!;

    /// <summary>The missile warning.</summary>
    public Alert alert = null!;

    /// <summary>The templates of the wireframe's core and of a label on one of its parts.</summary>
    public Enemy coreWireObj = null!;
    public MoveButton tabButtonObj = null!;

    /// <summary>The player's side has been hit.</summary>
    public void Noise()
    {
        var noise = WorldCamera.Require<NoiseAndGrain>();
        if (!noise.Enabled)
            Run(Flash(FrameHurt, noise));
    }

    /// <summary>The other side has been hit.</summary>
    public void EnemyHit() => Run(Flash(Color.White, null));

    IEnumerable<Wait> Flash(Color color, NoiseAndGrain? noise)
    {
        targetSr.Color = color;
        noise?.Enabled = true;
        yield return Wait.Seconds(FlashSeconds);
        targetSr.Color = FrameAtRest;
        noise?.Enabled = false;
    }

    IEnumerable<Wait> WaitAndWireframe()
    {
        yield return Wait.Seconds(0.1f);
        ClassTool.Se(Sfx.Scan);
        var core = coreWireObj.Copy(new Vector3(0, 0, 10), frontQ);
        core.Object.Layer = Layers.UI;
        MakeCenterWireframe(core, tabButtonObj);
        core.WireRoll();
        core.Transform.LocalScale = Vector3.One;
    }

    /// <summary>Builds the last opponent's layout under <paramref name="o"/> as a wireframe, with a label on each part.</summary>
    static void MakeCenterWireframe(Enemy o, MoveButton tabButtonObj)
    {
        o.DestroyAfter(WireframeSeconds);
        int shown = 0;
        foreach (var (slot, number) in State.enemyPartsNo.Index())
        {
            bool isKnown = number >= 0 && number < Templates.partsList.Length;
            if (isKnown && (State.unlock[number] > 0 || o.MoveType != MOVETYPE.View))
                LabelWirePart(MakeWirePart(o, slot), tabButtonObj, shown++);
        }
    }

    static Enemy MakeWirePart(Enemy core, int slot)
    {
        int number = State.enemyPartsNo[slot];
        var part = Templates.partsList[number].Copy(new Vector3(999, 0, 99), Quaternion.Identity);
        part.warpInFlag = false;
        part.partsNo = number;
        foreach (var look in part.Object.AllInTree<Renderer>())
        {
            look.SharedMaterial = Templates.wireMaterial;
            look.Material.SetColor("_Color", new Color(Dice.Range(0.1f, 0.7f), Dice.Range(0.3f, 1), 0.4f));
        }

        part.Transform.SetParent(core.Transform.Find("body"));
        part.Inheritance(core);
        part.Object.SetLayerOfTree(Layers.UI);
        part.Transform.LocalPosition = part.setPos = new Vector3(State.enemyPartsX[slot], 0, State.enemyPartsY[slot]) / 80;
        part.Transform.LocalScale *= State.enemyPartsSize[slot] switch { 0 => 1, 1 => 1.5f, _ => 0.5f };
        part.Get<RigidBody>()?.Remove();
        return part;
    }

    static void LabelWirePart(Enemy part, MoveButton template, int index)
    {
        bool isLeft = index % 2 == 1;
        var label = template.Copy(new Vector3(isLeft ? -2.8f : 2.8f, index * 0.16f - 1, 0)).DestroyAfter(WireframeSeconds);
        string name = ClassTool.JpEn(part.myName, part.myNameEn);
        (label.Text, label.left, label.ParentObj) = (name, isLeft, part.Object);
        FitToName(label, name);
    }

    /// <summary>Stretches a label to its name, a letter of the alphabet taking half the room of a Japanese one, and shrinks its text.</summary>
    static void FitToName(MoveButton label, string name)
    {
        const float WidthPerCharacter = 0.2f, TextShrink = 0.7f;
        float perCharacter = ClassTool.IsJapanese ? WidthPerCharacter : WidthPerCharacter / 2;
        var text = label.tm!.Transform;
        var textSize = text.WorldScale * TextShrink;
        label.Transform.LocalScale = label.Transform.LocalScale.WithX(name.Length * perCharacter);
        text.LocalScale *= textSize / text.WorldScale;
    }
}
