namespace Orvane.Pilot;

/// <summary>Keys pressed as a hand presses them: held for a while, or tapped, and never for less than a short tap.</summary>
sealed class Hand(VirtualInput keys)
{
    /// <summary>The shortest press that a finger makes.</summary>
    public const float Tap = 0.08f;

    readonly Dictionary<Key, float> releaseAt = [];

    public bool IsHeld(Key key) => releaseAt.ContainsKey(key);

    /// <summary>Holds a key for so long from now; a key already held is held until the later of the two times.</summary>
    public void Hold(Key key, float seconds)
    {
        float until = Time.RealNow + MathF.Max(seconds, Tap);
        if (!releaseAt.TryGetValue(key, out float already))
            keys.Set(key, true);
        releaseAt[key] = MathF.Max(already, until);
    }

    /// <summary>Keeps a key down until it is let go.</summary>
    public void Press(Key key) => Hold(key, float.PositiveInfinity);

    public void Release(Key key)
    {
        if (releaseAt.Remove(key))
            keys.Set(key, false);
    }

    public void ReleaseAll()
    {
        foreach (var key in releaseAt.Keys.ToList())
            Release(key);
    }

    /// <summary>Lets go of the keys whose time is up; once a frame.</summary>
    public void Update()
    {
        foreach (var (key, until) in releaseAt.ToList())
        {
            if (Time.RealNow >= until)
                Release(key);
        }
    }
}
