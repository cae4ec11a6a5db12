using Raylib_cs;

namespace Orvane.Desktop;

/// <summary>Vertex data that is new for every draw call. Each batch goes after the last, so that no call waits for another.</summary>
sealed unsafe class StreamBuffer<T>(int capacity) where T : unmanaged
{
    const int BatchesPerLap = 4;

    readonly T[] batch = new T[capacity];
    readonly uint buffer = Rlgl.LoadVertexBuffer(null, capacity * BatchesPerLap * sizeof(T), true);
    int place;

    public int Count { get; private set; }

    public bool IsFull => Count == capacity;

    public void Add(in T item) => batch[Count++] = item;

    /// <summary>Sends the batch and points the bound vertex array's attributes at it.</summary>
    /// <returns>The number of items sent.</returns>
    public int Send(uint firstAttribute, ReadOnlySpan<int> sizes, bool perInstance)
    {
        if (place + Count > capacity * BatchesPerLap)
            place = 0;
        fixed (T* start = batch)
            Rlgl.UpdateVertexBuffer(buffer, start, Count * sizeof(T), place * sizeof(T));
        Gl.Attributes(firstAttribute, sizes, sizeof(T), place * sizeof(T), perInstance);
        int sent = Count;
        (place, Count) = (place + sent, 0);
        return sent;
    }
}
