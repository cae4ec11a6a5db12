namespace Orvane.Game;

/// <summary>Anything that can be damaged: it has life, a side and a weapon mount.</summary>
public partial class CommonBody : Script
{
    const float FadeOutSeconds = 0.6f;

    public int Life = 1000;
    public int maxLife;
    public bool deadFlag;

    /// <summary>Seconds of invincibility left. It goes on falling below zero.</summary>
    public float mutekiTime;

    /// <summary>The explosion when it dies.</summary>
    public SceneObject? DedTemplate;

    public float moveSpeed = 1;

    /// <summary>The distance that its movement pattern keeps.</summary>
    public float range = 1;

    public float radius;

    /// <summary>The height that its movement pattern keeps.</summary>
    public float fixY;

    public bool Walker;

    /// <summary>Set on the episode's hovering escorts, which keep station on the player and not on their target.</summary>
    public SceneObject? enemyTrans;

    public bool activeFlag;

    /// <summary>In the versus mode: this device owns the body.</summary>
    public bool IsMine;

    /// <summary>In the versus mode: the peer's ship has been built.</summary>
    public bool loadFlag;

    public CommonBody? target;

    /// <summary>The tags of the bodies that it attacks.</summary>
    public string[] TargetTag = [];

    /// <summary>What its weapons and aiming rays hit.</summary>
    public LayerMask lmask;

    /// <summary>The name of the layer that its shots fly on.</summary>
    public string bulletMask = "Default";

    public RigidBody? rigidbody;

    /// <summary>The hull: the object's first child.</summary>
    public SceneObject? body;

    public MeshRenderer? sk;
    public Renderer? _renderer;
    public Material? originalMaterial;

    /// <summary>Its radar blip.</summary>
    public Lader? lader;

    /// <param name="img">The template of its radar blip, or "" for none.</param>
    public void Init(string img)
    {
        maxLife = Life;
        deadFlag = false;
        activeFlag = true;
        _renderer = Object.GetInTree<Renderer>();
        originalMaterial = _renderer?.SharedMaterial.Copy();
        if (Transform.ChildCount > 0)
            body = Transform.Children[0].Object;
        Sum = Weapon1Length + Weapon2Length + Weapon3Length;
        _WeaponState = STATE.Wp1;
        if (img == "")
            return;
        lader = Resources.Load<Lader>(img).Copy(Position);
        lader.parent = this;
    }

    public void CommonUpdate()
    {
        mutekiTime -= Time.Delta;
        damegeTime -= Time.Delta;
        if (damegeTime < 0)
            damegePlus = 0;
    }

    public void LaderLost()
    {
        lader.OrNull()?.Object.Destroy();
        lader = null;
    }

    /// <summary>Removes the body in a moment.</summary>
    public void Lost() => Object.DestroyAfter(FadeOutSeconds);
}
