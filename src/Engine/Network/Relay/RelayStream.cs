/*
 * Stores each value as a kind byte followed by the value's own bytes, in one MemoryStream. The
 * constructor settles the direction: either writer or reader is set, and a call for the other
 * direction throws InvalidOperationException. Sends go through Begin, which writes the kind, and
 * reads go through Receive, which checks it first. A wrong kind, a cut-off value or an impossible
 * pose surfaces as BadMessageException, which callers can catch apart from the game's own errors.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Orvane.Engine;

/// <summary>
/// One message of a networked object: typed values, read in the order written. When a peer's message does not hold the value
/// asked for, the reading pass ends there and the rest of the message is dropped.
/// </summary>
[SuppressMessage("Naming", "CA1711:Identifiers should not have incorrect suffix", Justification = "The game's scripts read and write their networked state as a stream of values, by this name.")]
public sealed class RelayStream : IDisposable
{
    /// <summary>
    /// These numbers travel in the message, from 0 for Int to 3 for Pose, so reordering them breaks
    /// reading between peers whose builds differ.
    /// </summary>
    enum Kind : byte { Int, Text, Flag, Pose }

    readonly MemoryStream bytes;
    readonly BinaryWriter? writer;
    readonly BinaryReader? reader;

    /// <summary>An empty message, for writing.</summary>
    public RelayStream() => writer = new BinaryWriter(bytes = new MemoryStream(), new UTF8Encoding());

    /// <summary>A received message, for reading.</summary>
    public RelayStream(byte[] message) => reader = new BinaryReader(bytes = new MemoryStream(message));

    public bool IsWriting => writer != null;

    internal bool IsAtEnd => bytes.Position == bytes.Length;

    public void Send(int value) => Begin(Kind.Int).Write(value);

    public void Send(string value) => Begin(Kind.Text).Write(value);

    public void Send(bool value) => Begin(Kind.Flag).Write(value);

    public int ReceiveInt() => Receive(Kind.Int, static from => from.ReadInt32());

    public string ReceiveString() => Receive(Kind.Text, static from => from.ReadString());

    public bool ReceiveBool() => Receive(Kind.Flag, static from => from.ReadBoolean());

    public byte[] ToArray() => bytes.ToArray();

    public void Dispose()
    {
        writer?.Dispose();
        reader?.Dispose();
    }

    internal void SendPose(Vector3 position, Quaternion rotation)
    {
        var to = Begin(Kind.Pose);
        // ReceivePose reads in this same order. With the kind byte, the seven floats take 29
        // bytes.
        foreach (float number in (ReadOnlySpan<float>)[position.X, position.Y, position.Z, rotation.X, rotation.Y, rotation.Z, rotation.W])
            to.Write(number);
    }

    internal (Vector3 Position, Quaternion Rotation) ReceivePose() => Receive(Kind.Pose, static from =>
    {
        const float FarthestPlace = 100_000, RotationTolerance = 0.1f;
        var position = new Vector3(from.ReadSingle(), from.ReadSingle(), from.ReadSingle());
        var rotation = new Quaternion(from.ReadSingle(), from.ReadSingle(), from.ReadSingle(), from.ReadSingle());
        // NaN fails these comparisons and is refused too. A rotation of length 1.05 passes and is
        // scaled to 1, while one of length 1.2 or 0 is refused, so Normalize never divides by
        // zero.
        return position.Length() < FarthestPlace && MathF.Abs(rotation.Length() - 1) < RotationTolerance
            ? (position, Quaternion.Normalize(rotation))
            : throw new BadMessageException("an impossible pose");
    });

    BinaryWriter Begin(Kind kind)
    {
        var to = writer ?? throw new InvalidOperationException("A received message cannot be written to.");
        to.Write((byte)kind);
        return to;
    }

    T Receive<T>(Kind kind, Func<BinaryReader, T> read)
    {
        var from = reader ?? throw new InvalidOperationException("A message being written cannot be read.");
        try
        {
            // The kind byte is consumed even when it does not match. Running out of bytes raises
            // EndOfStreamException, which is an IOException, and a malformed string length can
            // raise FormatException; the catch below turns both into BadMessageException.
            return (Kind)from.ReadByte() == kind ? read(from) : throw new BadMessageException($"another value where {kind} belongs");
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            throw new BadMessageException($"no whole {kind} value");
        }
    }

    /// <summary>The peer's fault, not the game's.</summary>
    internal sealed class BadMessageException(string what) : Exception($"A peer's message holds {what}.");
}
