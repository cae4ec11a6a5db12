/*
 * Holds disposable values by key, each stamped with the frame it was last asked for. TryGet, Get
 * and Put renew the stamp, and EndFrame, meant to be called once a frame, disposes what has gone
 * unused too long. The cache owns what is put into it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orvane.Desktop;

/// <summary>Keeps things on the graphics card for as long as they go on being drawn.</summary>
sealed class GpuCache<TKey, TValue>(int idleFramesKept = 900) : IDisposable where TKey : notnull where TValue : class, IDisposable
{
    readonly Dictionary<TKey, (TValue Value, int LastUsed)> entries = [];
    int frame;

    public bool TryGet(TKey key, [NotNullWhen(true)] out TValue? value)
    {
        // A reference into the dictionary, so that the stamp below is written in place without a
        // second lookup.
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        value = Unsafe.IsNullRef(ref entry) ? null : entry.Value;
        if (value != null)
            entry.LastUsed = frame;
        return value != null;
    }

    public TValue Get(TKey key, Func<TKey, TValue> make) => TryGet(key, out var value) ? value : Put(key, make(key));

    public TValue Put(TKey key, TValue value)
    {
        if (entries.TryGetValue(key, out var old))
            old.Value.Dispose();
        entries[key] = (value, frame);
        return value;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Value.Dispose();
        entries.Clear();
    }

    public void EndFrame()
    {
        // With 900 frames kept, an entry goes at the 901st call after its last use. Dictionary
        // allows Remove during enumeration.
        frame++;
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed > idleFramesKept && entries.Remove(key))
                entry.Value.Dispose();
        }
    }
}
