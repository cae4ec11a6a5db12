/*
 * Gives each layer name an index from 0 to 31 and packs sets of layers into the bits of one uint,
 * where layer 3 is bit 3, or 8.
 */
namespace Orvane.Engine;

/// <summary>One of 32 named groups of objects, by which cameras, contacts and casts choose.</summary>
public readonly record struct Layer(int Index)
{
    public const int Limit = 32;

    /// <summary>
    /// A name's position is its layer's index, so the first two must match the properties below and
    /// none may move.
    /// </summary>
    static readonly List<string> names = ["Default", "UI"];

    public static Layer Default => new(0);
    public static Layer UI => new(1);

    /// <summary>The layer of that name, which is made on first use.</summary>
    public static Layer Named(string name)
    {
        // A 33rd name throws before the list changes; its index, 32, would wrap in the mask's
        // shift and share bit 0 with Default.
        if (!names.Contains(name))
            names.Add(names.Count < Limit ? name : throw new InvalidOperationException($"No layer is left for '{name}'"));
        return new(names.IndexOf(name));
    }

    public string Name => names[Index];

    public override string ToString() => Name;

    /// <summary>
    /// The cast picks the mask operator; without it this one would call itself endlessly.
    /// </summary>
    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;
}

public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask None => default;
    public static LayerMask All => new(uint.MaxValue);

    public bool Has(Layer layer) => (Bits >> layer.Index & 1) != 0;

    public LayerMask Without(LayerMask other) => new(Bits & ~other.Bits);

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);
    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);
}
