namespace Orvane.Game;

/// <summary>A beam that bends like a jet from a hose: each segment points where the emitter pointed that many frames ago.</summary>
public sealed class GeroBeam : csFunctionGroup
{
    const int Segments = 16;
    const float CastRadius = 0.09f;
    const float Decay = 0.9f, LeastWidth = 0.01f;

    /// <summary>The spray at the muzzle.</summary>
    public ParticleSystem SHP_Emitter = null!;

    /// <summary>The share of it that is drawn, 0 to 1, and what that grows by in a frame.</summary>
    public float NowLength, AddLength = 0.1f;
    public float MaxLength = 16;
    public float Width = 10;
    public LineRenderer LR = null!;

    /// <summary>The direction of each segment.</summary>
    public Vector3[] F_Vec = [];
    public int LRSize;
    public Tint HitObj = null!;
    public LayerMask lmask;

    /// <summary>The drawn length in segments.</summary>
    public float NowLengthGlobal;
    public BeamSettings BP = null!;
    public Flicker Flash = null!;
    public float FlashSize;

    float sprayRate;

    float SegmentLength => MaxLength / LRSize;

    protected override void OnStart()
    {
        (LRSize, NowLength) = (Segments, 0);
        (LR, BP) = (Require<LineRenderer>(), Require<BeamSettings>());
        HitObj = Child<Tint>("HitMarker");
        SHP_Emitter = Child<ParticleSystem>("ShotParticle_Emitter");
        Flash = Child<Flicker>("BeamFlash");
        (FlashSize, sprayRate) = (Flash.Transform.LocalScale.X, SHP_Emitter.Rate);
        F_Vec = new Vector3[LRSize + 1];
        Array.Fill(F_Vec, Transform.Forward);
    }

    protected override void OnFrame()
    {
        if (BP.IsEnding)
            DieAway();
        NowLength = MathF.Min(NowLength + AddLength, 1);
        MaxLength = BP.MaxLength;
        F_Vec.AsSpan(0, LRSize - 1).CopyTo(F_Vec.AsSpan(1));
        (F_Vec[0], F_Vec[LRSize]) = (Transform.Forward, F_Vec[LRSize - 1]);

        NowLengthGlobal = NowLength * LRSize;
        bool hasHit = TraceSegments();
        HitObj.Object.Active = hasHit && !BP.IsEnding;
        Paint();
    }

    T Child<T>(string name) where T : class => Transform.Find(name)!.Object.Require<T>();

    void DieAway()
    {
        bool wasVisible = Width >= LeastWidth;
        BP.Scale *= Decay;
        Width *= Decay;
        if (wasVisible && Width < LeastWidth)
            Object.DestroyAfter(2);
    }

    /// <summary>Lays the line along the segments, as far as it has grown or up to the first thing in its way.</summary>
    bool TraceSegments()
    {
        var point = Position;
        LR.Points.Clear();
        LR.Points.Add(point);
        for (int i = 0; i < LRSize && i < NowLengthGlobal; i++)
        {
            float length = SegmentLength * MathF.Min(NowLengthGlobal - i, 1);
            CastHit hit = default;
            bool isBlocked = Width >= LeastWidth && Physics.SphereCast(point, CastRadius, F_Vec[i], length, lmask, out hit);
            point += F_Vec[i] * (isBlocked ? hit.Distance : length);
            LR.Points.Add(point);
            if (!isBlocked)
                continue;
            NowLength = (SegmentLength * i + hit.Distance) / MaxLength;
            HitObj.Position = point;
            HitObj.Transform.Rotation = Quaternion.AngleAxis(180, Transform.Up) * Transform.Rotation;
            CommonDamege(hit.Object, HITTYPE.All, 0, Sfx.Hit);
            return true;
        }
        return false;
    }

    void Paint()
    {
        LR.Width = Width * BP.Scale;
        LR.Color = BP.Color;
        LR.Material.SetFloat("_AddTex", Time.Frame * -0.05f * BP.AnimationSpeed * 10);
        LR.Material.SetFloat("_BeamLength", NowLength);

        var glare = BP.Color.Brighter(2);
        Flash.BaseScale = FlashSize * Width * 5;
        Flash.Require<Renderer>().Material.SetColor("_Color", glare);
        (SHP_Emitter.StartColor, SHP_Emitter.Rate) = (glare, BP.IsEnding ? 0 : sprayRate);
        HitObj.Paint(glare);
    }
}
