namespace Orvane.Game;

// What the sardine wears: a head, wings and a body weapon.
public sealed partial class FlyThroughController
{
    public SceneObject[] HeadTemplate = [];
    public Wing[] WingTemplate = [];

    /// <summary>The effect of a change of head.</summary>
    public SceneObject ChangeTemplate = null!;

    /// <summary>Shown during a hit and a change of head.</summary>
    public SpriteRenderer? flash;

    public int headNo, wingNo;
    public SceneObject? HeadObj, WingObj;
    public string wingName = "";

    public void BodyMake()
    {
        HeadObj.OrNull()?.Destroy();
        HeadObj = HeadTemplate[headNo % HeadTemplate.Length].CopyUnder(Bone("Bone.012"));

        WingObj.OrNull()?.Destroy();
        var wing = WingTemplate[wingNo % WingTemplate.Length].CopyUnder(Bone("Bone"));
        wing.Transform.LocalEulerAngles = new(90, 0, 0);
        (WingObj, Walker, wingName) = (wing.Object, wing.Walker, wing.wingName);
    }

    public Transform? SetWeapon(int w)
    {
        weaponNo = w;
        ChangeWeaponState();
        MakeEffect();
        return _Weapon;
    }

    [KeptOnPurpose("Rebuilds the sardine with a given head and wing at once.")]
    public void SetHead(int head, int wing)
    {
        (headNo, wingNo) = (head, wing);
        BodyMake();
    }

    /// <summary>Changes head and wings after two seconds of sparkle.</summary>
    public void SetHeadCange(int head, int wing)
    {
        (headNo, wingNo) = (head, wing);
        Run(WaitAndCange());
    }

    static Transform Bone(string name) => Scene.Find(name)?.Transform ?? throw new InvalidOperationException($"The sardine has no '{name}'");

    IEnumerable<Wait> WaitAndCange()
    {
        ChangeTemplate.CopyUnder(Transform).DestroyAfter(5);
        yield return Wait.Seconds(2);
        flash?.Enabled = true;
        ClassTool.Se(Sfx.Kick);
        BodyMake();
        yield return Wait.Seconds(0.5f);
        flash?.Enabled = false;
    }
}
